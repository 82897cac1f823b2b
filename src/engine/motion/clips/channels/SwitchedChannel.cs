namespace Brambleshire.Engine.Motion;

/// <summary>A property that jumps at each key: a flag, a sprite, a text. It is left alone before the first.</summary>
internal sealed class SwitchedChannel(Type type, object? rest, Action<object?> set) : Channel
{
    private static readonly object Unknown = new();

    private object? _shown = Unknown;

    public override Action<float, float> Bind(Track track)
    {
        var values = track.Values(type, value => value);
        return (time, _) =>
        {
            if (track.KeyAt(time) is >= 0 and var index)
                Show(values[index]);
        };
    }

    // Code may have changed the property since the last clip.
    public override void Hold() => _shown = Unknown;

    public override void Relax(float weight) => Show(rest);

    private void Show(object? value)
    {
        if (!Equals(_shown, value))
            set(_shown = value);
    }
}
