namespace Brambleshire.Engine.Maths;

/// <summary>A pair of whole numbers: a cell of a board, or a range. In content: <c>[x, y]</c>.</summary>
public readonly record struct GridPoint(int X, int Y) : IAuthoredValue<GridPoint>
{
    public static GridPoint operator +(GridPoint a, GridPoint b) => new(a.X + b.X, a.Y + b.Y);

    public static GridPoint operator -(GridPoint a, GridPoint b) => new(a.X - b.X, a.Y - b.Y);

    public static GridPoint Read(Entry entry)
    {
        var numbers = entry.Numbers(2);
        return new GridPoint((int)numbers[0], (int)numbers[1]);
    }

    public Vector2 ToVector() => new(X, Y);
}
