using Brambleshire.Engine.Timing;
using Brambleshire.Game.EventModes.VegetableSeason;

namespace Brambleshire.Game.Tests.EventModes;

public sealed class BasketTests
{
    /// <summary>A seed gives the basket the outcome that the same draws, in the same order, give on any generator.</summary>
    [Fact]
    public void A_seed_replays_vegetables_first_and_then_the_chance_of_a_booster()
    {
        var outcomes = new int[6];
        for (var seed = 0; seed < 600; seed++)
        {
            var reference = new Random(seed);
            var expected = reference.Next(0, 3);
            if (reference.Next(0, 101) >= 75)
                expected = reference.Next(3, 6);

            Chance.Seed(seed);
            var outcome = VSInteractableObject.DrawOutcome();
            Assert.Equal(expected, outcome);
            outcomes[outcome]++;
        }

        Assert.All(outcomes, count => Assert.True(count > 0));
    }
}
