/*
 * Checks that progress is shown as whole per cents rounded up and capped at 100: 0.123 gives 13,
 * while 0.3, which as a float lies slightly above its decimal value, must stay 30 and not become
 * 31.
 */
using Brambleshire.Game.Events.MiniGames;

namespace Brambleshire.Game.Tests.Events;

public sealed class MiniGameTests
{
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.123f, 13)]
    [InlineData(0.3f, 30)]
    [InlineData(0.6f, 60)]
    [InlineData(1.5f, 100)]
    public void PerCentsRoundUpButExactOnesStay(float progress, int shown) => Assert.Equal(shown, MiniGameController.PerCent(progress));
}
