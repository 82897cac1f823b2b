namespace Brambleshire.Game.EventModes.NaturalWater;

/// <summary>
/// Deals pipe boards. Each has a way through: along the inlet's row, over to the next by two elbows, and on to the outlet.
/// </summary>
public static class PipeLayout
{
    public const int X_SIZE = 5;
    public const int Y_SIZE = 5;

    private const int Elbow = 0;
    private const int Straight = 1;
    private const int ElbowsInHundred = 71;

    /// <summary>A piece with this many turns sends water straight on, so the piece after it in a row is an elbow.</summary>
    private const int StraightTurns = 2;

    public static FieldData DealEnds()
    {
        var (inlet, outlet) = (Chance.Range(1, 3), Chance.Range(1, 3));
        if (outlet == inlet)
            outlet += Chance.Range(0, 2) == 0 ? 1 : -1;
        return new FieldData { StartPipe = inlet, EndPipe = outlet };
    }

    /// <summary>The pieces in row order.</summary>
    public static List<TubeData> DealPieces(FieldData ends, Func<int, int> turnsOfKind)
    {
        var bend = Chance.Range(1, Y_SIZE - 1);
        List<TubeData> pieces = [];
        for (var row = 0; row < X_SIZE; row++)
        {
            for (var column = 0; column < Y_SIZE; column++)
            {
                var kind = FixedKind(row, column) ?? (Chance.Range(0, 100) < ElbowsInHundred ? Elbow : Straight);
                var turns = turnsOfKind(kind);

                // A full circle is among the draws, so the first turn is the likeliest.
                pieces.Add(new TubeData { X = row, Y = column, Id = kind, State = Chance.Range(0, turns + 1) % turns });
            }
        }

        return pieces;

        int? FixedKind(int row, int column)
        {
            if (row != ends.StartPipe && row != ends.EndPipe)
                return column == 0 || turnsOfKind(pieces[^1].Id) == StraightTurns ? Elbow : null;
            if (column == bend)
                return Elbow;
            return (row == ends.StartPipe ? column < bend : column > bend) ? Straight : null;
        }
    }
}
