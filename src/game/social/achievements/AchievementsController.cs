namespace Brambleshire.Game.Social.Achievements;

/// <summary>Counts and pays the achievements.</summary>
// TODO(social): a stand-in, with only what start-up calls.
public sealed class AchievementsController(AssetReference<AchievementsContainer> settings) : IController
{
    public AssetReference<AchievementsContainer> Settings => settings;

    public void Initialize(Action onComplete) => onComplete();

    // TODO(social): the other groups' counters, the badge and the games service.
    public void AddPoints(AchievementsIds achId, int amount = 1)
    {
        var profile = Locator.GetService<SaveController>().UserState.ProfileBlock;
        if (achId == AchievementsIds.BingoStar)
            profile.CollectedStoryStars += amount;
        else if (achId == AchievementsIds.BingoMaster)
            profile.Bingoes += amount;
        else if (achId == AchievementsIds.SkilledPlayer)
            profile.BingoGamesPlayed += amount;
    }

    public void SyncWithGooglePlay()
    {
    }

    public void RefreshVisitGameAchStreak(int daysLeftFromLastVisit)
    {
    }
}
