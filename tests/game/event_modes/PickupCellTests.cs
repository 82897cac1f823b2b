/*
 * Checks that the cells of both pickups follow from the seed alone. For each of 300 seeds a
 * reference generator repeats the draws, and the game's draws must match them.
 */
using Brambleshire.Engine.Timing;
using Brambleshire.Game.Bingo.Randomizers;
using Brambleshire.Game.EventModes.LostSheep;

namespace Brambleshire.Game.Tests.EventModes;

public sealed class PickupCellTests
{
    /// <summary>Each pickup is drawn over all 25 cells, and drawn again while it falls on the other one's.</summary>
    [Fact]
    public void A_seed_replays_both_pickups_and_the_redraws_on_a_taken_cell()
    {
        var redrawn = 0;
        for (var seed = 0; seed < 300; seed++)
        {
            // The first number drawn from the seed becomes the seed of a second generator, so its
            // range must match the game's.
            var reference = new RandomizerSeed(new Random(seed).Next(0, int.MaxValue));
            var first = reference.Next(24);
            int second;
            // The second part of the condition is true each time it is reached; it is there to
            // count the redraws.
            do
                second = reference.Next(24);
            while (second == first && ++redrawn > 0);

            FrameLoop.Reset();
            Chance.Seed(seed);
            var drawn = SheepBingoLogic.DrawFreeCell(_ => true);
            Assert.Equal((first, second), (drawn, SheepBingoLogic.DrawFreeCell(index => index != drawn)));
        }

        // Without a single redraw, the rule for a taken cell would have gone untested.
        Assert.True(redrawn > 0);
    }
}
