/*
 * Copies achievement progress out to the games service. Gains made in play arrive through Mirror,
 * which reports on the active level of one group, while SyncWithGooglePlay sends the totals of
 * completed and active levels in one go. Both, like the two windows, start from GamesService and
 * do nothing when it is null. Levels with an empty GPGId are left out throughout.
 */
using Brambleshire.Engine.Text;
using Brambleshire.Game.Frame.Conditions;
using Brambleshire.Game.Social.Platforms;
using Brambleshire.Outside.GamesService;

namespace Brambleshire.Game.Social.Achievements;

/// <summary>The copy of the progress that the games service keeps, while the player is signed in there.</summary>
public sealed partial class AchievementsController
{
    private static GamesServiceClient? GamesService => Locator.FindService<SocialController>()?.SignedInGamesService;

    public void SyncWithGooglePlay()
    {
        if (GamesService is not { } service)
            return;

        // The active level is null once a whole ladder is received, and it is also among the
        // completed ones while it waits to be received. OfType drops the null, and Distinct keeps
        // the level from being sent twice.
        var levels = AchievementsGroups.SelectMany(group => group.GetCompletedAchievement().Append(group.GetActiveAchievement()));
        foreach (var level in Mirrored(levels.OfType<IAchievement>().Distinct()))
        {
            // Only countable targets have steps to add up, so a level without them, or one not yet
            // begun, comes to 0 and is skipped.
            var steps = level.Targets.OfType<BaseCountableCondition>().Sum(target => target.GetProgressCount());
            if (steps <= 0)
                continue;

            service.Reveal(level.GPGId);
            service.SetStepsAtLeast(
                level.GPGId, steps, success => DebugLogAdvanced.Log($"Complete Sync Ach.Result:{success}. GPGId:{level.GPGId}"));
        }
    }

    public void ShowGoogleAchievements() => GamesService?.ShowAchievements(Catalogue());

    public void ShowGoogleLeaderboard() => GamesService?.ShowLeaderboard(Catalogue());

    private static IEnumerable<IAchievementData> Mirrored(IEnumerable<IAchievement> levels) =>
        levels.Select(level => level.AchievementData).Where(level => level.GPGId != "");

    private static ListedAchievement Listed(IAchievementData level)
    {
        // The sum runs over the countable targets: counts of 5 and 10 are listed as 15 steps. The
        // description shows that number even where the entry itself gets 0 because the level is
        // not incremental.
        var steps = level.Targets.OfType<BaseCountableCondition>().Sum(target => target.count);
        return new ListedAchievement(level.GPGId, Texts.Get(level.DescriptionKey, steps), level.IsIncremental ? steps : 0);
    }

    private static void LogAnswer(bool success) =>
        DebugLogAdvanced.Log(DebugLogType.Important, success ? "Ach successful increment" : "Ach was not increment");

    private IEnumerable<ListedAchievement> Catalogue() =>
        Mirrored(AchievementsGroups.SelectMany(group => group.Achievements)).Select(Listed);

    private void Mirror(AchievementsIds achId, int amount)
    {
        var level = GetAchievementGroup(achId)?.GetActiveAchievement()?.AchievementData;
        if (level is not { GPGId: not "" } || GamesService is not { } service)
            return;

        if (level.IsIncremental)
            service.Increment(level.GPGId, amount, LogAnswer);
        else
            service.Unlock(level.GPGId, LogAnswer);
    }
}
