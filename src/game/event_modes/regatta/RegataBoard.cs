namespace Brambleshire.Game.EventModes.Regatta;

/// <summary>
/// The rules of the boat board, over its saved cells. A picture index is a prize's, or else water, the finish or the boat.
/// </summary>
public sealed class RegataBoard(RegataSaveData record, int rewardCount)
{
    /// <summary>Rows.</summary>
    public const int X_SIZE = 4;

    /// <summary>Columns.</summary>
    public const int Y_SIZE = 5;
    private const int RewardsPerRow = 2;

    /// <summary>Up, right, down and left.</summary>
    private static readonly (int Row, int Column)[] Directions = [(-1, 0), (0, 1), (1, 0), (0, -1)];

    /// <summary>A board that is absent or damaged is dealt anew.</summary>
    public List<CellData> Cells =>
        record.Cells is { Count: X_SIZE * Y_SIZE } cells && cells.Exists(cell => cell.IsBoat) ? cells : GenerateNewGame();

    public int BoatIndex => Cells.FindIndex(cell => cell.IsBoat);

    public CellData Boat => Cells[BoatIndex];

    /// <summary>
    /// A move that the edge stops leaves the board as it was, facing included. What the boat lands on stays there until
    /// <see cref="Settle"/>.
    /// </summary>
    public bool TryMove(int direction)
    {
        var from = Boat;
        var (row, column) = (BoatIndex / Y_SIZE + Directions[direction].Row, BoatIndex % Y_SIZE + Directions[direction].Column);
        if (row is < 0 or >= X_SIZE || column is < 0 or >= Y_SIZE)
            return false;

        var to = Cells[row * Y_SIZE + column];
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
        var (limit, startRow, finishRow) = (Chance.Range(3, 5), Chance.Range(0, X_SIZE - 1), Chance.Range(0, X_SIZE - 1));
        List<CellData> cells = [.. Enumerable.Range(0, X_SIZE * Y_SIZE).Select(at => new CellData { X = at / Y_SIZE, Y = at % Y_SIZE })];
        foreach (var cell in cells)
        {
            cell.IsBoat = cell.X == startRow && cell.Y == 0;
            cell.IsFinish = cell.X == finishRow && cell.Y == Y_SIZE - 1;

            // Every cell draws, three in ten passing in each row, so that a seed deals the board it always has.
            var draw = Chance.Range(0, 10 * (cell.X + 1));
            var rewards = cells.FindAll(other => other.IsReward);
            var hasRoom = rewards.Count < limit && rewards.Count(other => other.X == cell.X) < RewardsPerRow;
            cell.IsReward = hasRoom && !cell.IsBoat && !cell.IsFinish && draw >= 7 * (cell.X + 1);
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
