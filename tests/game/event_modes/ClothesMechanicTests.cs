/*
 * Tests how clothes are dealt to a card and which settings the mechanic refuses. Check returns its
 * faults as texts, and an empty result means sound settings. The shipped settings must pass as
 * they are, and the faulty ones are built from them with changed counts, needs or class.
 */
using Brambleshire.Engine.Content;
using Brambleshire.Game.Bingo.Round;
using Brambleshire.Game.Bingo.Settings;
using Brambleshire.Game.EventModes.RevurPlace;

namespace Brambleshire.Game.Tests.EventModes;

public sealed class ClothesMechanicTests : EngineTest
{
    /// <summary>
    /// The index is the kind and the value is how many items of it are needed. Kind 0 needs 3, so
    /// dealing 2 items of a kind is a fault.
    /// </summary>
    private static readonly int[] Needs = [3, 3, 2, 3, 2];

    [Theory]
    [InlineData(5, 5)]
    [InlineData(3, 5)]
    [InlineData(1, 1)]
    public void ACardIsDealtDifferentKindsAndAsManyItemsOfEach(int kindCount, int itemsOfEach)
    {
        var (kinds, items) = ClothesMechanicLogic.Deal(kindCount, itemsOfEach);

        Assert.Equal(kindCount, kinds.Count);
        // Removing repeats and kinds out of range must change nothing, which proves that there
        // were none.
        Assert.Equal(kinds, kinds.Distinct().Where(kind => kind is >= 0 and < Thing.KindCount));
        // Both sides are sorted because the items come in a drawn order. Five kinds of 5 items
        // fill all 25 cells.
        Assert.Equal(kinds.Order().SelectMany(kind => Enumerable.Repeat(kind, itemsOfEach)), items.Order());
    }

    /// <summary>
    /// This guards the content itself: an edit of the shipped settings that breaks a limit fails
    /// here.
    /// </summary>
    [Fact]
    public void TheShippedSettingsKeepToTheLimits() => Assert.Empty(new ClothesMechanicLogic().Check(Shipped()));

    [Theory]
    [InlineData(6, 4, "the goal of 6 kinds must be from 1 to the 5 kinds")]
    [InlineData(0, 5, "the goal of 0 kinds must be from 1")]
    [InlineData(3, 9, "3 kinds of 9 items do not fit on the 25 cells")]
    [InlineData(2, 5, "the goal panel has 3 counters, not one for each of the 2 kinds")]
    [InlineData(3, 2, "the need of 3 for the kind 0 must be from 1 to the 2 items of a kind")]
    public void CountsBeyondTheLimitsAreFaults(int goalCount, int spawnedCount, string fault)
    {
        var settings = Variant(goalCount, spawnedCount, Needs);

        // A variant may break several limits at once, so the test looks for the one text. 3 × 9 =
        // 27 items exceed the 25 cells, while 6 × 4 = 24 would fit and fails for its number of
        // kinds.
        Assert.Contains(new ClothesMechanicLogic().Check(settings), found => found.Contains(fault));
    }

    [Fact]
    public void EveryKindNeedsANeedOfItsOwn()
    {
        // The counts are sound here, 3 × 5 = 15 items for 3 counters, so the missing need of kind
        // 4 must be the single fault.
        var settings = Variant(3, 5, Needs[..4]);

        Assert.Equal(["the kind 4 has no need in clothesGoalsSettings"], new ClothesMechanicLogic().Check(settings));
    }

    [Fact]
    public void PlainSettingsAreAFault()
    {
        var shipped = Shipped();
        // The game type and templates match the shipped ones and just the class is wrong, which
        // must give this one fault and no further ones.
        var settings = new BingoMechanicSettings
        {
            gameType = LogicAssistant.GameType.revurPlace,
            mechanicTemlateRef = shipped.mechanicTemlateRef,
            goalPanelTemlateRef = shipped.goalPanelTemlateRef,
            cardViewTemplateRef = shipped.cardViewTemplateRef,
        };

        Assert.Equal(["its settings must be ClothesMechanicSettings"], new ClothesMechanicLogic().Check(settings));
    }

    private static ClothesMechanicSettings Shipped() =>
        Assets.Load<BingoSettingsGameTypesSO>("bingo/game_types").GetSettings<ClothesMechanicSettings>(LogicAssistant.GameType.revurPlace)!;

    /// <summary>
    /// Builds new settings and leaves the loaded ones untouched. The game type and templates are
    /// kept, so any fault comes from the counts or needs passed in.
    /// </summary>
    private static ClothesMechanicSettings Variant(int goalCount, int spawnedCount, int[] needs)
    {
        var shipped = Shipped();
        return new ClothesMechanicSettings
        {
            gameType = shipped.gameType,
            goalCount = goalCount,
            spawnedCount = spawnedCount,
            clothesGoalsSettings = [.. needs.Select((need, kind) => new ThingGoalSettings { thingId = kind, goalCount = need })],
            mechanicTemlateRef = shipped.mechanicTemlateRef,
            goalPanelTemlateRef = shipped.goalPanelTemlateRef,
            cardViewTemplateRef = shipped.cardViewTemplateRef,
        };
    }
}
