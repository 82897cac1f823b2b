/*
 * Works out each day's gift from the settings, the player's day count and the save block, and
 * hands over today's. Initialize has to load the settings first, as the gift list stays empty
 * without them. TryShowGifts then rebuilds the list and remembers the gift on offer, which
 * GetCurrentGiftBtnPressed later grants and records.
 */
using Brambleshire.Game.Economy.Gifts;
using Brambleshire.Game.Frame.Tasks;

namespace Brambleshire.Game.Economy.WeeklyGifts;

/// <summary>Offers a gift on each of the first days after the save was created. One not taken on its day is missed.</summary>
public sealed class WeeklyGiftsController(AssetReference<WeeklyGiftsSettings> weeklyGiftsSettingsRef) : IController
{
    private WeeklyGiftsSettings _settings = new();
    private WeeklyGift? _currentWeeklyGift;

    public IReadOnlyList<WeeklyGift> Gifts { get; private set; } = [];

    public int CurrentDay => State.GetDaysExpiredFromRegistration();

    /// <summary>Until the day of the offered gift is over.</summary>
    public int SecondsLeftForNextGift => State.CreatedTime + NextDay * DateTimeUtils.SECONDS_IN_DAY - DateTimeUtils.GetCurrentTimeLocal();

    /// <summary>
    /// While day 3 is on offer this is 4, so the countdown runs to four days after CreatedTime,
    /// even if CurrentDay moves on meanwhile.
    /// </summary>
    private int NextDay => (_currentWeeklyGift?.Day ?? CurrentDay) + 1;

    private static UserState State => Locator.GetService<SaveController>().UserState;

    private static WindowsController Windows => Locator.GetService<WindowsController>();

    public void Initialize(Action onComplete) => new LoadAssetReferenceTask<WeeklyGiftsSettings>(weeklyGiftsSettingsRef, settings =>
    {
        _settings = settings;
        onComplete();
    }).Do();

    public bool IsAllConditionsPassed() => _settings.IsAllConditionsPassed();

    public WeeklyGift? GetWeeklyGift(int day) => Gifts.FirstOrDefault(gift => gift.Day == day);

    /// <summary>Opens the window only when there is a gift to get.</summary>
    public void TryShowGifts()
    {
        // Index 0 is day 1. The entries are snapshots: a gift taken later still reads as not
        // received until this runs again.
        Gifts = [.. _settings.RewardDatas.Select((rewards, index) => Describe(index + 1, rewards))];
        // Finds nothing on day 0, past the last entry, or once today's gift is taken.
        _currentWeeklyGift = Gifts.FirstOrDefault(gift => gift is { Active: true, Received: false });
        if (_currentWeeklyGift is not null && IsAllConditionsPassed())
            Windows.Open(WindowsConstants.WEEKLYGIFTS);
    }

    public void GetCurrentGiftBtnPressed()
    {
        if (_currentWeeklyGift is not { } gift)
            return;

        // Cleared before the grant, so a second press returns above and cannot grant the gift or
        // record its day twice.
        _currentWeeklyGift = null;
        Windows.OpenImmediate(WindowsConstants.GET_GIFTS, new GetGiftsData { Rewards = gift.Rewards });
        State.WeeklyGiftsSaveBlock.GetReward(gift.Day);
    }

    private WeeklyGift Describe(int day, WGiftRewards rewards)
    {
        var block = State.WeeklyGiftsSaveBlock;
        return new WeeklyGift(day, day == CurrentDay, block.IsDayMissed(CurrentDay, day), block.IsReceived(day), rewards.RewardDatas);
    }
}
