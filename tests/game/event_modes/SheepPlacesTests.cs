using Brambleshire.Engine.Timing;
using Brambleshire.Game.EventModes.LostSheep;

namespace Brambleshire.Game.Tests.EventModes;

public sealed class SheepPlacesTests
{
    /// <summary>
    /// A seed places the sheep as the same draws, in the same order, do on any generator: its row, its column, then the fold's
    /// column, all three again while the sheep's cell holds a yarn ball.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_seed_replays_the_row_and_then_both_columns(bool firstCellTaken)
    {
        var onTop = 0;
        for (var seed = 0; seed < 400; seed++)
        {
            var reference = new Random(seed);
            (int X, int Y) start, target;
            var tries = 0;
            do
            {
                var y = reference.Next(0, 4) == 0 ? 0 : 4;
                start = (reference.Next(0, 5), y);
                target = (reference.Next(0, 5), 4 - y);
            }
            while (firstCellTaken && tries++ == 0);

            Chance.Seed(seed);
            var asked = 0;
            Assert.Equal((start, target), SheepBingoLogic.DrawPlaces(_ => !firstCellTaken || asked++ > 0));
            onTop += start.Y == 4 ? 1 : 0;
        }

        Assert.InRange(onTop, 260, 340);
    }
}
