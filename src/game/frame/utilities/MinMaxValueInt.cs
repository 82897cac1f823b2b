namespace Brambleshire.Game.Frame.Utilities;

/// <summary>A range of whole numbers with both ends included, written in content as <c>[min, max]</c>.</summary>
public readonly record struct MinMaxValueInt(int min, int max) : IAuthoredValue<MinMaxValueInt>
{
    public static MinMaxValueInt Read(Entry entry)
    {
        var ends = GridPoint.Read(entry);
        return new MinMaxValueInt(ends.X, ends.Y);
    }

    public bool Contains(int value) => min <= value && value <= max;

    public int GetRandom() => Chance.Range(min, max + 1);
}
