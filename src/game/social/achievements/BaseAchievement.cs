/*
 * Joins a level's authored data to the player's saved state. The rewards are created once, but
 * whether the level is received or complete is read afresh each time, so an instance need not be
 * told when counters change. Receive is the one method that alters the save; the progress methods
 * only read, and GetCurrentProgress also needs the group, to find the level completed last.
 */
using Brambleshire.Game.Economy.Gifts;
using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Frame.Conditions;
using Brambleshire.Game.Ui.Badges;

namespace Brambleshire.Game.Social.Achievements;

/// <summary>A level at run time. Its progress lives in the counters that its targets read.</summary>
public sealed class BaseAchievement(IAchievementData data, AchievementGroup group) : IAchievement
{
    public IAchievementData AchievementData => data;

    public IReadOnlyList<IReward> Rewards { get; } = RewardData.CreateRewards(data.RewardsData);

    public bool IsReceived => UserState.ProfileBlock.ReceivedAchievements.Contains(data.Id);

    public bool IsAllTargetsCompleted => data.IsAllTargetsCompleted;

    private static UserState UserState => Locator.GetService<SaveController>().UserState;

    public void Receive()
    {
        if (IsReceived)
            return;

        // Recorded before the window opens, so a second call while the gifts are on show stops at
        // the check above.
        UserState.ProfileBlock.AddAchievement(data.Id);
        UserState.UINotificationBlock.NotifierWasViewed(NotifierType.ACHIEVEMENTS, data.Id);
        WindowsController.Instance.OpenImmediate(WindowsConstants.GET_GIFTS, new GetGiftsData
        {
            Rewards = [.. Rewards],
            ReceiveRewardData = new BaseReceiveRewardData(ProductMotionTriggerType.Achievements, $"Achievement_{data.Id}"),
            onWindowClose = _ => WindowsController.Instance.OpenImmediate(WindowsConstants.PROFILE),
        });
    }

    public float GetProgress() => data.Targets.Average(target => target.GetProgress());

    public float GetCurrentProgress()
    {
        // Targets of the two levels are paired by position. Where nothing is completed yet, or the
        // paired target is not countable, counting starts from 0.
        var passed = group.GetCompletedAchievement().LastOrDefault()?.AchievementData.Targets ?? [];
        return data.Targets.Select((target, i) => ProgressSince(passed.ElementAtOrDefault(i), target)).Average();
    }

    /// <summary>
    /// The cast comes before the division, as 3 of 4 on a first level would otherwise give 0 rather
    /// than 0.75. A count of 0 is sent to the target's own progress, which avoids dividing by it.
    /// </summary>
    private static float ProgressSince(ICondition? passed, ICondition target) => target is BaseCountableCondition { count: > 0 } counted
        ? (float)(counted.GetProgressCount() - ((passed as BaseCountableCondition)?.count ?? 0)) / counted.count
        : target.GetProgress();
}
