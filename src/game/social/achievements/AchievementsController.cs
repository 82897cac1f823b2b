namespace Brambleshire.Game.Social.Achievements;

/// <summary>Counts and pays the achievements.</summary>
// TODO(social): a stand-in, with only what start-up calls.
public sealed class AchievementsController(AssetReference<AchievementsContainer> settings) : IController
{
    public AssetReference<AchievementsContainer> Settings => settings;

    public void Initialize(Action onComplete) => onComplete();

    public void RefreshVisitGameAchStreak(int daysLeftFromLastVisit)
    {
    }
}
