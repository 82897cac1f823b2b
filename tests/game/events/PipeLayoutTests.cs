/*
 * Deals 500 random pipe boards and checks that each has a path: along the inlet's row to its first
 * elbow, across to the neighbouring row, and straight on to the outlet.
 */
using Brambleshire.Game.EventModes.NaturalWater;

namespace Brambleshire.Game.Tests.Events;

public sealed class PipeLayoutTests
{
    private const int Elbow = 0;
    private const int Straight = 1;

    [Fact]
    public void EveryBoardHasAWayFromTheInletToTheOutlet()
    {
        for (var deal = 0; deal < 500; deal++)
        {
            var ends = PipeLayout.DealEnds();
            var rows = PipeLayout.DealPieces(ends, kind => kind == Elbow ? 4 : 2).Select(piece => piece.Id).Chunk(
                PipeLayout.Y_SIZE).ToList();
            // IndexOf gives -1 when the row has no elbow, which the range check below then
            // rejects. The outlet's row needs its own elbow in this same column for the two rows
            // to join.
            var bend = Array.IndexOf(rows[ends.StartPipe], Elbow);

            Assert.InRange(ends.StartPipe, 1, 2);
            Assert.Equal(1, Math.Abs(ends.StartPipe - ends.EndPipe));
            Assert.InRange(bend, 1, 3);
            Assert.Equal(Elbow, rows[ends.EndPipe][bend]);
            Assert.All(rows[ends.EndPipe].Skip(bend + 1), kind => Assert.Equal(Straight, kind));
        }
    }
}
