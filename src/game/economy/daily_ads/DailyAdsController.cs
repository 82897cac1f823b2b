/*
 * Keeps the current period of daily videos in the player's save: the settings indices drawn, those
 * received, and when the period ends. Initialize loads the settings and then calls Refresh, which
 * draws a new set only when none is running. The window lists the drawn set, and DailyAdViewing
 * reports back through OnRewardReceived once a reward is paid.
 */
using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Frame.Conditions;
using Brambleshire.Game.Frame.Tasks;

namespace Brambleshire.Game.Economy.DailyAds;

/// <summary>Draws each period's rewards for watching videos, and keeps which have been received.</summary>
public sealed class DailyAdsController(AssetReference<DailyAdsSettingsSO> settingsRef) : IController
{
    /// <summary>Empty until <see cref="Initialize"/> has called back.</summary>
    public DailyAdsSettingsSO Settings { get; private set; } = new();

    /// <summary>
    /// Made on first use and then kept, so a request can outlast the window that started it.
    /// </summary>
    public DailyAdViewing Viewing => field ??= new DailyAdViewing(this);

    /// <summary>
    /// Zero or negative once the period is over.
    /// </summary>
    public int SecondsToNextRefresh => Block.NextBonusTime - Now;

    /// <summary>The period's rewards in row order, as indices into the settings' list.</summary>
    public IReadOnlyList<int> DrawnRewards => Block.DailyBonusRewards;

    private static UserState State => Locator.GetService<SaveController>().UserState;

    private static DailyBonusAdsSaveBlock Block => State.DailyBonusAdsSaveBlock;

    private static int Now => Locator.GetService<ServerController>().GetServerTimeData().value;

    public void Initialize(Action onComplete) => new LoadAssetReferenceTask<DailyAdsSettingsSO>(settingsRef, settings =>
    {
        Settings = settings;
        onComplete();
        // Needs the settings assigned above for its conditions, length and pool.
        Refresh();
    }).Do();

    public bool IsAllConditionsPassed() => Settings.conditionsContainer.IsAbsentOrPassed();

    public bool IsReceived(int rewardIndex) => Block.DailyBonusReceivedRewards.Contains(rewardIndex);

    /// <summary>Null for an index that a save has kept from a longer list.</summary>
    public RewardData? GetRewardData(int rewardIndex) => Settings.rewardsContainer.GetAllItems().ElementAtOrDefault(rewardIndex);

    /// <summary>Starts a new period if there is none, or the current one is over.</summary>
    public void Refresh()
    {
        // A set that came out empty counts as no period, so the next call may draw again without
        // waiting for the end time.
        var hasPeriod = Block.NextBonusTime != 0 && DrawnRewards.Count > 0;
        if (!IsAllConditionsPassed() || (hasPeriod && SecondsToNextRefresh > 0))
            return;

        if (hasPeriod)
            Block.DailyBonusReceivedRewards.Clear();
        // Counted from now, not from the old end, so periods missed while away do not pile up.
        Block.NextBonusTime = Now + Settings.interval * DateTimeUtils.SECONDS_IN_MINUTE;
        Block.DailyBonusRewards = DrawRewards();
    }

    public void OnRewardReceived(int rewardIndex, IReward reward)
    {
        Block.DailyBonusReceivedRewards.Add(rewardIndex);
        // The index is already added, so the first reward of a period sends 0 as the number
        // received before it.
        var parameters = new Dictionary<string, object?>
        {
            ["ads_watched"] = Block.DailyBonusReceivedRewards.Count - 1,
            ["reward_watched"] = reward.GetCurrencyIds(),
        };
        // With 5 and 2 drawn and 5 received, this sends reward1 as "empty" and reward2 as
        // "rewardIndex_2".
        foreach (var (position, drawn) in DrawnRewards.Index())
            parameters[$"reward{position + 1}"] = IsReceived(drawn) ? "empty" : $"rewardIndex_{drawn}";
        parameters["level"] = State.UserProfile.Level;
        Locator.GetService<AnalyticsController>().SendCustomEvent("DailyAdWatched", parameters);
    }

    private List<int> DrawRewards()
    {
        var candidates = Enumerable.Range(0, Settings.rewardsContainer.GetAllItems().Length).ToList();
        if (candidates.Count < Settings.adsCount)
            DebugLogAdvanced.LogError($"Cannot draw {Settings.adsCount} daily video rewards from {candidates.Count}.");

        List<int> drawn = [];
        // Draws without repeats, because received rewards are told apart only by index. A pool
        // that is too small gives a shorter set.
        while (drawn.Count < Settings.adsCount && candidates.Count > 0)
        {
            drawn.Add(Chance.Pick(candidates));
            candidates.Remove(drawn[^1]);
        }

        return drawn;
    }
}
