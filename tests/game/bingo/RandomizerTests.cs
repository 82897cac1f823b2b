/*
 * Compares RandomizerSeed with the base library's Random, draw by draw, so one draw too many or
 * too few shows up in the values after it.
 */
using Brambleshire.Game.Bingo.Randomizers;

namespace Brambleshire.Game.Tests.Bingo;

public sealed class RandomizerTests
{
    // The base library's seeded generator is the same algorithm, and so an independent witness.
    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    [InlineData(-7)]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    public void A_seed_gives_the_subtractive_generators_sequence_with_inclusive_bounds(int seed)
    {
        var ours = new RandomizerSeed(seed);
        var witness = new Random(seed);
        for (var i = 0; i < 200; i++)
        {
            Assert.Equal(witness.Next(1_000_001), ours.Next(1_000_000));
            // The answer can only be 0, but the witness still uses up a draw, and ours must too.
            Assert.Equal(witness.Next(1), ours.Next(0));
            Assert.Equal(witness.Next(16, 31), ours.Next(16, 30));
            // This range spans more values than an int can count, so it must not be computed in 32
            // bits.
            Assert.Equal(witness.Next(-2_000_000_000, 2_000_000_001), ours.Next(-2_000_000_000, 2_000_000_000));
        }
    }
}
