using Brambleshire.Engine.Content;
using Brambleshire.Game.Bingo.Round;
using Brambleshire.Game.Bingo.Settings;
using Brambleshire.Game.EventModes.IndependenceDay;

namespace Brambleshire.Game.Tests.EventModes;

public sealed class PointsGoalTests : EngineTest
{
    /// <summary>A goal of no points is met from the start; one below it, or above the poorest card's points, is a fault.</summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(12, true)]
    [InlineData(-1, false)]
    [InlineData(99, false)]
    public void AGoalRunsFromNothingToThePoorestCard(int goalCount, bool isSound)
    {
        var shipped = Assets.Load<BingoSettingsGameTypesSO>("bingo/game_types").GetSettings(LogicAssistant.GameType.independencedayEvent)!;
        var settings = new BingoMechanicSettings
        {
            gameType = shipped.gameType,
            goalCount = goalCount,
            spawnedCount = shipped.spawnedCount,
            mechanicTemlateRef = shipped.mechanicTemlateRef,
            goalPanelTemlateRef = shipped.goalPanelTemlateRef,
            cardViewTemplateRef = shipped.cardViewTemplateRef,
        };

        Assert.Equal(isSound, !new INDToolsMechanicLogic().Check(settings).Any());
    }
}
