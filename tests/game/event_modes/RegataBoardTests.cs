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

    /// <summary>The edge stops the boat without a change to the saved board, its facing included; a move onto a prize pays it once.</summary>
    [Fact]
    public void The_edge_leaves_the_saved_board_alone_and_a_prize_pays_once()
    {
        var cells = Enumerable.Range(0, RegataBoard.X_SIZE * RegataBoard.Y_SIZE)
            .Select(at => new CellData { X = at / RegataBoard.Y_SIZE, Y = at % RegataBoard.Y_SIZE, Id = Prizes })
            .ToList();
        (cells[5].IsBoat, cells[5].Id, cells[5].State) = (true, Prizes + 2, 1);
        (cells[0].IsReward, cells[0].Id) = (true, 4);
        var board = new RegataBoard(new RegataSaveData { Cells = cells }, Prizes);

        Assert.False(board.TryMove(3));
        Assert.Equal((5, 1), (board.BoatIndex, board.Boat.State));

        Assert.True(board.TryMove(0));
        Assert.Equal(4, board.Settle());
        Assert.Equal((0, 0, Prizes), (board.BoatIndex, board.Boat.State, cells[5].Id));
        Assert.Null(board.Settle());
    }
}
