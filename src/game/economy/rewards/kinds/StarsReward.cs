/*
 * Credits one amount to the star balance, the daily task, the collected total and the achievement,
 * in that order.
 */
using Brambleshire.Game.Economy.DailyTasks;
using Brambleshire.Game.Social.Achievements;

namespace Brambleshire.Game.Economy.Rewards.Kinds;

/// <summary>Story stars, which also count towards the level, a daily task and an achievement.</summary>
public sealed class StarsReward(IRewardData rewardData) : SingleReward(rewardData)
{
    public override void Receive(BaseReceiveRewardData? cause)
    {
        UserState.AddCurrency(CurrencyIds.StoryStars, Amount, cause);
        Locator.GetService<DailyTasksController>().OnSomeTaskChanged(ContinuousStreakIds.DailyTask_CollectStoryStars, Amount);
        UserState.CollectedStoryStars += Amount;
        // Runs once per reward and is not passed the amount: a reward of five stars still makes
        // one call.
        UserState.UserProfile.AddLevelPoints();
        Locator.GetService<AchievementsController>().AddPoints(AchievementsIds.BingoStar, Amount);
    }
}
