namespace Brambleshire.Engine.Motion;

/// <summary>
/// A number that changes with time. In content: an ease (<c>OutBack</c>), a constant, values spread evenly over 0 to 1
/// (<c>[0, 1.2, 1]</c>) or keys (<c>{ 0: 0, 0.3: 1 OutBack, 1: 0 }</c>). Keys without an ease are joined by one smooth line.
/// </summary>
public sealed class Curve : IAuthoredValue<Curve>
{
    private static readonly Curve[] Eases = [.. Enum.GetValues<Ease>().Select(ease => new Curve(new(0, 0), new(1, 1, ease)))];

    private readonly Key[] _keys;

    public Curve(params Key[] keys) => _keys = keys.Length > 0 ? [.. keys.OrderBy(key => key.Time)] : [new Key(0, 0)];

    public static Curve Linear => Ease.Linear;

    public static Curve Zero { get; } = Through(0);

    public static Curve One { get; } = Through(1);

    public IReadOnlyList<Key> Keys => _keys;

    /// <summary>The time of the last key.</summary>
    public float Length => _keys[^1].Time;

    public static implicit operator Curve(Ease ease) => Eases[(int)ease];

    /// <summary>A smooth line through values spread evenly over 0 to 1.</summary>
    public static Curve Through(params float[] values) =>
        new([.. values.Select((value, index) => new Key((float)index / Math.Max(1, values.Length - 1), value))]);

    public static Curve Read(Entry entry) => entry.IsText && WrittenKey.ParseEase(entry.Text) is { } ease
        ? ease
        : new Curve([.. WrittenKey.ReadAll(entry, 1).Select(key => new Key(key.Time, key.Value.Number, key.Ease))]);

    /// <summary>Before the first key and after the last, the curve is level.</summary>
    public float Evaluate(float time)
    {
        if (time <= _keys[0].Time)
            return _keys[0].Value;
        var next = 1;
        while (next < _keys.Length && _keys[next].Time <= time)
            next++;
        if (next == _keys.Length)
            return _keys[^1].Value;

        var (from, to) = (_keys[next - 1], _keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        if (to.Ease is { } ease)
            return float.Lerp(from.Value, to.Value, ease.At(t));
        var bend = span * t * (1 - t) * (Slope(next - 1) * (1 - t) - Slope(next) * t);
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + bend;
    }

    /// <summary>Level at a peak or a plateau, so that the line never swings past its keys.</summary>
    private float Slope(int index)
    {
        var before = Rise(Math.Max(0, index - 1));
        var after = Rise(Math.Min(_keys.Length - 2, index));
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private float Rise(int index) =>
        (_keys[index + 1].Value - _keys[index].Value) / Math.Max(1e-6f, _keys[index + 1].Time - _keys[index].Time);

    /// <summary>A value at a time, and the ease by which it is reached.</summary>
    public readonly record struct Key(float Time, float Value, Ease? Ease = null);
}
