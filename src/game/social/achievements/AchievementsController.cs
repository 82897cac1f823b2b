/*
 * Turns what happens in the game into achievement progress. Initialize must call back first: it
 * loads the container and builds the groups, and until then lookups find nothing. From there
 * AddPoints raises a saved counter, badges a level that has become ready and passes the amount on
 * to the games service. No progress is held here, since the groups judge their levels by the user
 * state whenever they are asked.
 */
using Brambleshire.Game.Frame.Tasks;
using Brambleshire.Game.Ui.Badges;

namespace Brambleshire.Game.Social.Achievements;

/// <summary>Counts what the player does towards the achievements, and badges the levels that can be received.</summary>
public sealed partial class AchievementsController(AssetReference<AchievementsContainer> containerRef) : IController
{
    /// <summary>Empty until <see cref="Initialize"/> has called back.</summary>
    public AchievementsContainer Container { get; private set; } = new();

    public List<AchievementGroup> AchievementsGroups { get; private set; } = [];

    private static UserState UserState => Locator.GetService<SaveController>().UserState;

    public void Initialize(Action onComplete) => new LoadAssetReferenceTask<AchievementsContainer>(containerRef, container =>
    {
        Container = container;
        // A ladder that is not active gets no group, so looking it up gives null, and it is
        // neither badged nor mirrored.
        AchievementsGroups = [.. container.GetAllItems().Where(group => group.IsActive).Select(group => new AchievementGroup(group))];
        onComplete();
    }).Do();

    public void AddPoints(AchievementsIds achId, int amount = 1)
    {
        // The counter has to rise first, because the two calls after it judge the levels by it.
        // Badging before counting would miss the level that this very gain completes.
        Count(achId, amount);
        UpdateNotifier(achId);
        Mirror(achId, amount);
    }

    public void RefreshVisitGameAchStreak(int daysLeftFromLastVisit)
    {
        // Null when the ladder is absent or wholly received, and then the streak is left alone.
        if (GetAchievementGroup(AchievementsIds.RegularVisitor)?.GetActiveAchievement() is not { } level)
            return;

        // A level that is already complete is received here without a click, and that call leaves
        // the streak as it is. Otherwise a gap of 1 day adds a visit, a gap of 3 resets the
        // streak, and 0 changes nothing.
        if (level is { IsReceived: false, IsAllTargetsCompleted: true })
            level.Receive();
        else if (daysLeftFromLastVisit == 1)
            AddPoints(AchievementsIds.RegularVisitor);
        else if (daysLeftFromLastVisit > 1)
            UserState.GetStreak(ContinuousStreakIds.VisitGame).Reset();
    }

    public void UpdateNotifier(AchievementsIds achId)
    {
        // Takes the first level that is ready, and files the notice under the level's id, which
        // its card uses to find the badge.
        if (GetAchievementGroup(achId)?.GetReadyToReceiveAchievement() is { } level)
            UserState.UINotificationBlock.AddNotifierToView(NotifierType.ACHIEVEMENTS, level.AchievementData.Id);
    }

    public IAchievement? GetAchievement(string id) =>
        AchievementsGroups.Select(group => group.GetAchievement(id)).FirstOrDefault(level => level is not null);

    public AchievementGroup? GetAchievementGroup(AchievementsIds groupId) =>
        AchievementsGroups.Find(group => group.GroupData.GroupId == groupId);

    public Colour GetBGColor(int level) => Container.GetBGColor(level);

    /// <summary>The other groups read counters that their own features keep.</summary>
    private static void Count(AchievementsIds achId, int amount)
    {
        var profile = UserState.ProfileBlock;
        // An id without a case changes no counter, yet AddPoints still goes on to badge and mirror
        // its group.
        switch (achId)
        {
            case AchievementsIds.BingoMaster:
                profile.Bingoes += amount;
                break;
            case AchievementsIds.BingoStar:
                profile.CollectedStoryStars += amount;
                break;
            case AchievementsIds.Decorator:
                profile.PurchasedCustomizations += amount;
                break;
            case AchievementsIds.SkilledPlayer:
                profile.BingoGamesPlayed += amount;
                break;
            case AchievementsIds.RegularVisitor:
                UserState.GetStreak(ContinuousStreakIds.VisitGame).Add();
                break;
        }
    }
}
