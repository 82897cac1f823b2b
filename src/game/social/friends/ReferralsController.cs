using Brambleshire.Game.Economy.DailyTasks;
using Brambleshire.Game.Server.Push;
using Brambleshire.Game.Server.Referrals;

namespace Brambleshire.Game.Social.Friends;

/// <summary>Starts the service kit, and makes a player who came by invitation the inviter's referral and friend.</summary>
public sealed class ReferralsController : IController
{
    /// <summary>The kit's list is kept for a while, and so does not show at once what has been taken.</summary>
    private readonly HashSet<string> _takenRewards = [];

    private static string? UserId => Locator.GetService<StorageController>().GetUserId();

    private static FriendsController Friends => Locator.GetService<FriendsController>();

    public void Initialize(Action onComplete)
    {
        RefferalsManager.GetInstance().Init(UserId, ReferrerReceiver);
        onComplete();
    }

    public bool IsRewardTaken(string referralId) => _takenRewards.Contains(referralId);

    /// <summary>Tells the kit that a referral's reward is being paid. False if it has been already.</summary>
    public bool TakeReward(string referralId)
    {
        if (!_takenRewards.Add(referralId))
            return false;

        RefferalsManager.GetInstance().TakeReferral(referralId, score: 1);
        return true;
    }

    private static void ReferrerReceiver(string? referrerId)
    {
        DebugLogAdvanced.Log($"OnInitRefferalsManager {referrerId}");

        // A player who tries their own link has invited nobody.
        if (!string.IsNullOrEmpty(referrerId) && referrerId != UserId)
            RefferalsManager.GetInstance().MakeMyselfReferralTo(referrerId, _ => Befriend([referrerId]));
        Locator.GetService<PushNotificationsManager>().Init(UserId);
    }

    private static void Befriend(List<string> ids) => Friends.AddToIFreinds(ids, reply =>
    {
        if (reply is { IsStatusOK: true })
            Friends.AcceptToIFreinds(ids, _ => CountForDailyTask(ids.Count));
    });

    private static void CountForDailyTask(int steps) =>
        Locator.GetService<DailyTasksController>().OnSomeTaskChanged(ContinuousStreakIds.DailyTask_AddReferral, steps);
}
