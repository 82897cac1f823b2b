namespace Brambleshire.Game.EventModes.Regatta;

/// <summary>
/// The rules of the boat board, over its saved cells. A picture index is a prize's, or else water, the finish or the boat.
/// </summary>
public sealed class RegataBoard(RegataSaveData record, int rewardCount)
{
    public const int Rows = 4;
    public const int Columns = 5;
    private const int RewardsPerRow = 2;

    /// <summary>Up, right, down and left.</summary>
    private static readonly (int Row, int Column)[] Directions = [(-1, 0), (0, 1), (1, 0), (0, -1)];

    /// <summary>A board that is absent or damaged is dealt anew.</summary>
    public List<CellData> Cells =>
        record.Cells is { Count: Rows * Columns } cells && cells.Exists(cell => cell.IsBoat) ? cells : GenerateNewGame();

    public int BoatIndex => Cells.FindIndex(cell => cell.IsBoat);

    public CellData Boat => Cells[BoatIndex];

    /// <summary>The boat turns even where the edge stops it. What it lands on stays there until <see cref="Settle"/>.</summary>
    public bool TryMove(int direction)
    {
        var from = Boat;
        from.State = direction;
        var (row, column) = (BoatIndex / Columns + Directions[direction].Row, BoatIndex % Columns + Directions[direction].Column);
        if (row is < 0 or >= Rows || column is < 0 or >= Columns)
            return false;

        var to = Cells[row * Columns + column];
        (from.IsBoat, from.Id) = (false, rewardCount);
        (to.IsBoat, to.State) = (true, direction);
        return true;
    }

    /// <summary>Ends a move: answers the prize under the boat, once, or deals a new board at the finish.</summary>
    public int? Settle()
    {
        var cell = Boat;
        int? prize = cell.IsReward && cell.Id < rewardCount ? cell.Id : null;
        (cell.IsReward, cell.Id) = (false, rewardCount + 2);
        if (cell.IsFinish)
            GenerateNewGame();
        return prize;
    }

    private List<CellData> GenerateNewGame()
    {
        var (limit, startRow, finishRow) = (Chance.Range(3, 5), Chance.Range(0, Rows - 1), Chance.Range(0, Rows - 1));
        List<CellData> cells = [.. Enumerable.Range(0, Rows * Columns).Select(at => new CellData { X = at / Columns, Y = at % Columns })];
        foreach (var cell in cells)
        {
            cell.IsBoat = cell.X == startRow && cell.Y == 0;
            cell.IsFinish = cell.X == finishRow && cell.Y == Columns - 1;
            var rewards = cells.FindAll(other => other.IsReward);
            var hasRoom = rewards.Count < limit && rewards.Count(other => other.X == cell.X) < RewardsPerRow;
            cell.IsReward = hasRoom && !cell.IsBoat && !cell.IsFinish && Chance.Range(0, 10) >= 7;
            cell.Id = cell switch
            {
                { IsReward: true } => Chance.Range(0, rewardCount),
                { IsFinish: true } => rewardCount + 1,
                { IsBoat: true } => rewardCount + 2,
                _ => rewardCount,
            };
        }

        return record.Cells = cells;
    }
}
