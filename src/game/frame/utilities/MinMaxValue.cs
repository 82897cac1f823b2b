namespace Brambleshire.Game.Frame.Utilities;

/// <summary>A range of numbers, written in content as <c>[min, max]</c>.</summary>
public readonly record struct MinMaxValue(float min, float max) : IAuthoredValue<MinMaxValue>
{
    public static MinMaxValue Read(Entry entry)
    {
        var ends = entry.As<Vector2>();
        return new MinMaxValue(ends.X, ends.Y);
    }

    public bool Contains(float value) => min <= value && value <= max;

    /// <summary>Both ends are possible.</summary>
    public float GetRandom() => Chance.Between(min, max);
}
