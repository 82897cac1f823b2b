namespace Brambleshire.Engine.Motion;

/// <summary>The keys of one property. Their values are read when the track first meets the property, and so learns its type.</summary>
internal sealed class Track(TrackAddress address, WrittenKey[] keys)
{
    private readonly Dictionary<Type, Array> _values = [];

    public TrackAddress Address { get; } = address;

    public WrittenKey[] Keys { get; } = keys;

    public T[] Values<T>(Type type, Func<object?, T> convert)
    {
        if (!_values.TryGetValue(type, out var values))
            _values[type] = values = Array.ConvertAll(Keys, key => convert(key.Value.As(type)));
        return (T[])values;
    }

    /// <summary>The last key at or before that time, or -1.</summary>
    public int KeyAt(float time)
    {
        var next = 0;
        while (next < Keys.Length && Keys[next].Time <= time)
            next++;
        return next - 1;
    }

    public Vector4 Blend(Vector4[] values, float time)
    {
        var index = KeyAt(time);
        if (index < 0 || index == Keys.Length - 1)
            return values[Math.Max(0, index)];
        var (from, to) = (Keys[index], Keys[index + 1]);
        var progress = (to.Ease ?? Ease.Linear).At((time - from.Time) / (to.Time - from.Time));
        return values[index] + (values[index + 1] - values[index]) * progress;
    }

    public ContentException Fault(string message) => Keys[0].Value.Fault(message);
}
