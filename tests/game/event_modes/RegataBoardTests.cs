using Brambleshire.Engine.Timing;
using Brambleshire.Game.EventModes.Regatta;

namespace Brambleshire.Game.Tests.EventModes;

public sealed class RegataBoardTests
{
    private const int Prizes = 6;

    /// <summary>
    /// A seed deals the board that the same draws give on any generator: the limit and the two rows, then a draw for every cell,
    /// the boat's and the finish's included, and a prize for each cell that passes.
    /// </summary>
    [Fact]
    public void A_seed_replays_a_board_with_a_draw_for_every_cell()
    {
        var prizeCells = 0;
        for (var seed = 0; seed < 300; seed++)
        {
            var reference = new Random(seed);
            var (limit, startRow, finishRow) = (reference.Next(3, 5), reference.Next(0, 3), reference.Next(0, 3));
            List<(bool Boat, bool Finish, bool Reward, int Id)> expected = [];
            for (var at = 0; at < RegataBoard.X_SIZE * RegataBoard.Y_SIZE; at++)
            {
                var (row, column) = (at / RegataBoard.Y_SIZE, at % RegataBoard.Y_SIZE);
                var (boat, finish) = (row == startRow && column == 0, row == finishRow && column == RegataBoard.Y_SIZE - 1);
                var draw = reference.Next(0, 10 * (row + 1));
                var reward = !boat && !finish && expected.Count(cell => cell.Reward) < limit
                    && expected.Skip(row * RegataBoard.Y_SIZE).Count(cell => cell.Reward) < 2 && draw >= 7 * (row + 1);
                var id = reward ? reference.Next(0, Prizes) : finish ? Prizes + 1 : boat ? Prizes + 2 : Prizes;
                expected.Add((boat, finish, reward, id));
            }

            Chance.Seed(seed);
            var cells = new RegataBoard(new RegataSaveData(), Prizes).Cells;
            Assert.Equal(expected, cells.Select(cell => (cell.IsBoat, cell.IsFinish, cell.IsReward, cell.Id)));
            prizeCells += expected.Count(cell => cell.Reward);
        }

        Assert.True(prizeCells > 0);
    }
}
