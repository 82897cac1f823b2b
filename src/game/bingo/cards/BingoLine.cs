namespace Brambleshire.Game.Bingo.Cards;

/// <summary>A set of cells that wins a card once all of them are daubed.</summary>
public sealed class BingoLine
{
    private const int Last = Card.SIZE - 1;

    private BingoLine(LineKind kind, IEnumerable<GridPoint> cells)
    {
        Kind = kind;
        Cells = [.. cells];
    }

    public enum LineKind
    {
        Column,
        Row,
        Diagonal,
        Corners,
    }

    /// <summary>Every line, in the order in which the server is told of them.</summary>
    public static IReadOnlyList<BingoLine> All { get; } =
    [
        .. Side.Select(x => new BingoLine(LineKind.Column, Side.Select(y => new GridPoint(x, y)))),
        .. Side.Select(y => new BingoLine(LineKind.Row, Side.Select(x => new GridPoint(x, y)))),
        new(LineKind.Diagonal, Side.Select(i => new GridPoint(i, i))),
        new(LineKind.Diagonal, Side.Select(i => new GridPoint(i, Last - i))),
        new(LineKind.Corners, [new(0, 0), new(Last, Last), new(Last, 0), new(0, Last)]),
    ];

    /// <summary>No line is complete with fewer cells daubed than this.</summary>
    public static int FewestCells { get; } = All.Min(line => line.Cells.Count);

    public LineKind Kind { get; }

    /// <summary>From one end to the other.</summary>
    public IReadOnlyList<GridPoint> Cells { get; }

    private static IEnumerable<int> Side => Enumerable.Range(0, Card.SIZE);

    public bool Contains(int x, int y) => Cells.Contains(new GridPoint(x, y));
}
