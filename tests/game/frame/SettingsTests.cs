/*
 * Checks values that depend on story progress, the comparison and progress rules of countable
 * conditions, and the filtering of log lines by category. The story is supplied through Locator by
 * a small stub, and conditions get a fixed counter, so the expected numbers follow from the inputs
 * here and the loaded settings asset.
 */
using Brambleshire.Engine.Content;
using Brambleshire.Engine.Diagnostics;
using Brambleshire.Game.Frame.Conditions;
using Brambleshire.Game.Frame.Logging;
using Brambleshire.Game.Frame.Services;
using Brambleshire.Game.Frame.Settings;

namespace Brambleshire.Game.Tests.Frame;

public sealed class SettingsTests : EngineTest
{
    [Theory]
    [InlineData(4, 100)]
    [InlineData(5, 110)]
    [InlineData(11, 110)]
    [InlineData(99, 120)]
    public void TheStoryRaisesTheEnergyLimitAndThePriceOfAStar(int stars, int points)
    {
        var settings = Assets.Load<ProjectAssetsManager>("frame/ProjectAssetsManager").GameSettings;
        // Read before a story is registered, the limit is the base 100. The same settings object
        // gives 120 afterwards, so the story is looked up on reading and not kept from loading.
        Assert.Equal(100, settings.EnergyLimit);

        Locator.Register<IStoryProgress>(new Story());

        Assert.Equal((120, points), (settings.EnergyLimit, settings.GetMaxPointsForStars(stars)));
    }

    [Theory]
    [InlineData(7, CompareType.GreaterAndEqual, 5, true, 1)]
    [InlineData(2, CompareType.GreaterAndEqual, 5, false, 0.4f)]
    [InlineData(-1, CompareType.Less, 5, true, 0)]
    [InlineData(0, CompareType.GreaterAndEqual, 0, true, 1)]
    [InlineData(5, CompareType.Greater, 5, false, 1)]
    [InlineData(5, (CompareType)9, 5, false, 1)]
    public void ACountableConditionComparesAndMeasures(int counter, CompareType comparison, int count, bool passes, float progress)
    {
        var condition = new FixedCounter(counter) { compareType = comparison, count = count };
        // The first condition keeps its default comparison and count and passes with a counter of
        // 0, which leaves the second to decide the result.
        var container = new ConditionsContainer { conditions = [new FixedCounter(0), condition] };

        // Progress is the counter over the count, held between 0 and 1: 2 of 5 gives 0.4, and -1
        // gives 0. A count of 0 gives 1 instead of a division by zero. Progress can be full while
        // the comparison fails, as with 5 Greater 5, and an undefined comparison does not pass.
        Assert.Equal((passes, progress), (container.IsAllConditionsPassed(), condition.GetProgress()));
    }

    [Fact]
    public void ACategoryIsLoggedWhenItIsSwitchedOnOrForced()
    {
        List<string> lines = [];
        void Record(LogKind kind, string text, string trace) => lines.Add(text);
        Log.Written += Record;

        DebugLogAdvanced.LogFormat(DebugLogType.Quests, "quest {0}", 1);
        // Text without arguments must not go through formatting, or the braces would be taken for
        // a placeholder.
        DebugLogAdvanced.LogWarning("{braces}");
        DebugLogAdvanced.SetActiveLogs(DebugLogType.Quests, false);
        DebugLogAdvanced.Log(DebugLogType.Quests, "hidden");
        DebugLogAdvanced.forceLog = true;
        DebugLogAdvanced.Log(DebugLogType.Quests, "forced");
        Log.Written -= Record;

        // "hidden" leaves no line. Forcing lets a switched-off category through, but without its
        // name, hence the leading space in " forced".
        Assert.Equal(["[Quests] quest 1", "[Info] {braces}", " forced"], lines);
    }

    private sealed class Story : IStoryProgress
    {
        /// <summary>
        /// The running totals are 5 and 12. So 4 stars fall short of the first, 5 and 11 lie
        /// between the two, and 99 is past both, giving 100, 110 and 120 points.
        /// </summary>
        public IEnumerable<int> QuestCountsByLocation => [5, 7];

        public bool IsPlayingNow => false;

        public int GetCurrentLocationIndex() => 2;
    }

    private sealed class FixedCounter(int value) : BaseCountableCondition
    {
        protected override int Counter => value;
    }
}
