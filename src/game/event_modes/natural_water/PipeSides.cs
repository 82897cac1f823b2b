namespace Brambleshire.Game.EventModes.NaturalWater;

/// <summary>The geometry of the pipe board, whose rows count from the top.</summary>
public static class PipeSides
{
    private const int Count = 4;

    public static PipeSide TurnedClockwise(this PipeSide side, int quarters) => (PipeSide)(((int)side - 1 + quarters) % Count + 1);

    public static PipeSide Opposite(this PipeSide side) => side.TurnedClockwise(2);

    /// <summary>The place beyond this side of a piece, which may be off the board.</summary>
    public static (int Row, int Column) Beyond(this PipeSide side, int row, int column) => side switch
    {
        PipeSide.Up => (row - 1, column),
        PipeSide.Right => (row, column + 1),
        PipeSide.Down => (row + 1, column),
        _ => (row, column - 1),
    };
}
