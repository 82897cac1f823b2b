/*
 * Checks the daily visit streak and the achievement ladder against the save that OnlineTest
 * provides. The constructor registers and initializes the controller, then runs the engine before
 * a test uses it.
 */
using Brambleshire.Engine.Loading;
using Brambleshire.Game.Frame.Services;
using Brambleshire.Game.Server.Currencies;
using Brambleshire.Game.Social.Achievements;

namespace Brambleshire.Game.Tests.Social;

public sealed class AchievementTests : OnlineTest
{
    private readonly AchievementsController _achievements = new(new AssetReference<AchievementsContainer>("social/achievements"));

    public AchievementTests()
    {
        Locator.Register(_achievements);
        _achievements.Initialize(() => { });
        Run();
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(2, 0)]
    public void The_visit_streak_grows_by_the_day_and_ends_at_a_gap(int daysAway, int streak)
    {
        // Starting from a streak of 1, no day away leaves 1, one day makes 2, and two days drop it
        // to 0.
        var visits = Save.UserState.GetStreak(ContinuousStreakIds.VisitGame);
        visits.StreakCount = 1;
        _achievements.RefreshVisitGameAchStreak(daysAway);
        Assert.Equal(streak, visits.StreakCount);
    }

    [Fact]
    public void A_ladder_offers_its_reached_levels_and_the_next_and_badges_the_first()
    {
        Save.UserState.ProfileBlock.AddAchievement("BingoStar1");
        _achievements.AddPoints(AchievementsIds.BingoStar, 90);

        var open = _achievements.GetAchievementGroup(AchievementsIds.BingoStar)!.GetOpenAchievements().ToList();
        Assert.Equal(["BingoStar2", "BingoStar3", "BingoStar4"], open.Select(level => level.AchievementData.Id));
        // The first level is already owned and 90 points reach the next two. The fourth counts
        // from 75 over a span of 150, so its progress is 15 / 150 = 0.1.
        Assert.Equal((90 - 75) / 150f, open[^1].GetCurrentProgress());
        Assert.Equal("BingoStar2", Assert.Single(Save.UserState.UINotificationBlock.NotifierSaveDatas).Key);
    }
}
