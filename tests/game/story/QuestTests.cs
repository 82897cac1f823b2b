/*
 * Checks which quests a save puts on offer, which may start, and when a chest of the quest track
 * is due. Load writes the completed quest numbers into the save and then initializes the
 * controller with four linked quests in two groups. The save has to be filled first, because
 * Initialize works out the offer from it.
 */
using Brambleshire.Engine.Scenes;
using Brambleshire.Game.Frame.Services;
using Brambleshire.Game.Story.Book;
using Brambleshire.Game.Story.Cutscenes;
using Brambleshire.Game.Story.Quests;

namespace Brambleshire.Game.Tests.Story;

public sealed class QuestTests : OnlineTest
{
    private readonly QuestsController _quests = new(new QuestsSettings());

    public QuestTests()
    {
        Locator.Register(_quests);
        Locator.Register(new Node("Cutscenes", active: false).Add<CutsceneController>());
    }

    /// <summary>A releases B and C, which both release D. B's cutscene would need a controller that is not ready while loading.</summary>
    [Theory]
    [InlineData(new int[0], "A")]
    [InlineData(new[] { 1, 99 }, "B C")]
    [InlineData(new[] { 1, 2 }, "C")]
    [InlineData(new[] { 1, 2, 3 }, "D")]
    public void TheSaveDecidesWhatIsOnOffer(int[] complete, string offered)
    {
        // Completing A (1) offers B and C, while the unknown number 99 and the missing quest Z are
        // passed over. With A and B done only C is offered, as D waits for both B and C, even
        // though C sits in another group.
        Load(complete);
        Assert.Equal(offered, Offered());

        // The quests are written to the save and read back as after a conflict, which must leave
        // the offer unchanged.
        Save.UserState.QuestsBlock.ObjsToState();
        _quests.OnConflictResolved(Save.UserState);
        Assert.Equal(offered, Offered());
    }

    [Fact]
    public void ACompletedOrUnknownQuestDoesNotStart()
    {
        Load([1]);

        Assert.False(_quests.TryStartQuest("A"));
        Assert.False(_quests.TryStartQuest("Z"));
        Assert.False(_quests.IsPlayingNow);
    }

    [Theory]
    [InlineData(-1, 7, 7, 5, true)]
    [InlineData(5, 7, 2, 7, false)]
    [InlineData(12, 20, 8, 8, true)]
    [InlineData(20, 25, 8, 8, false)]
    public void EachChestIsDueOnce(int received, int completed, int progress, int segment, bool isDue)
    {
        List<QuestRewardsSettings> chests = [new() { questCount = 5 }, new() { questCount = 12 }, new() { questCount = 20 }];

        // Progress counts from the last chest received: after 5, 7 quests give 7 - 5 = 2 of 12 - 5
        // = 7. With none received (-1) it counts from zero, and 7 of 5 is due. After the last
        // chest it stays full at 8 of 8, but nothing is due.
        var way = QuestChestProgress.Of(chests, received, completed);

        Assert.Equal((progress, segment, isDue), (way.Progress, way.Segment, way.CanReceive));
    }

    private string Offered() => string.Join(' ', _quests.GetAvailableQuests().Select(quest => quest.Id));

    private void Load(int[] complete)
    {
        var saved = new QuestSubBlock { State = State.Complete };
        saved.Quests.AddRange(complete);
        Save.UserState.QuestsBlock.SubBlocks = [saved];

        QuestSetting a = new() { Id = "A", SaveId = 1, QuestsOnStart = ["B"], QuestsOnFinish = ["C", "Z"] };
        QuestSetting b = new() { Id = "B", SaveId = 2, QuestsOnFinish = ["D"], CutsceneOnAvailable = "Fanfare" };
        QuestSetting c = new() { Id = "C", SaveId = 3, QuestsOnFinish = ["D"] };
        QuestSetting d = new() { Id = "D", SaveId = 4 };
        _quests.Initialize([new() { QuestGroups = [new() { Id = "story", quests = [a, b, d] }, new() { Id = "errands", quests = [c] }] }]);
    }
}
