/*
 * Turns an option name and a number into a change of the live game state. Set treats the name as a
 * currency if it parses as one, and otherwise looks for it in Others. SendGift uses the separate
 * Gifts table, which covers only some timed currencies. The tables are built once, but their
 * actions look up the services when they run, so they work on the state of that moment.
 */
using Brambleshire.Game.Economy.DailyTasks;
using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Economy.Rewards.Kinds;
using Brambleshire.Game.EventModes.Halloween;
using Brambleshire.Game.Events.Calendar;
using Brambleshire.Game.Events.MiniGames;
using Brambleshire.Game.Server.Currencies;
using Brambleshire.Game.Server.Saves;
using Brambleshire.Game.Server.Saves.Blocks;
using Brambleshire.Game.Social.Gifts;

namespace Brambleshire.Game.Ui.Testing;

/// <summary>What the currency editor of <see cref="Cheats"/> can set: every currency, and a few numbers besides.</summary>
internal static class CurrencyCheats
{
    private const int MinutesInDay = 1440;

    /// <summary>
    /// The keys are shown to testers through Options and looked up again by Set. A key that is also
    /// a CurrencyIds name would never be reached, because Set tries the currencies first.
    /// </summary>
    private static readonly OrderedDictionary<string, Action<int>> Others = new()
    {
        ["Level"] = value => UserState.UserProfile.Level = value,
        ["PiggyBankCoins"] = value => UserState.EventsBlock.PiggyBankSaveData?.CoinsAmount = value,
        ["DailyTasksInterval"] = value => DailyTasks.Settings.Interval = Math.Clamp(value, 1, MinutesInDay),
        ["DailyTasksCount"] = SetDailyTasksCount,
        ["GreenEnergy"] = value => CheatMiniGame("greenEnergy", value),
        ["GoldenFever"] = value => CheatMiniGame("goldenFever", value),
        ["RevurPlace"] = value => CheatMiniGame("revurPlace", value),
        ["VegetableSeason"] = value => CheatMiniGame("vegetableSeason", value),
        ["LostSheep"] = value => CheatMiniGame("lostSheep", value),
        ["NaturalWaterBuckets"] = value => CheatMiniGame("naturalWater", value),
        ["RegataBoats"] = value => CheatMiniGame("regata", value),
        ["HalloweenPumpkins"] = SetPumpkins,
    };

    /// <summary>
    /// Currencies that are not listed here send no gift. The energy and bingo entries go through
    /// the gifts controller, while the booster entries are received directly as rewards.
    /// </summary>
    private static readonly Dictionary<CurrencyIds, Action<int>> Gifts = new()
    {
        [CurrencyIds.InfinityEnergy] = amount => AddGift<InfinityEnergyReward>(amount, "InfinityEnergy"),
        [CurrencyIds.BingoHintBooster] = amount => AddGift<BingoHintBoosterReward>(amount, "BingoHintBooster"),
        [CurrencyIds.InfinitySimpleBooster] = amount => AddBoosterGift<SimpleBoosterReward>(amount, "SimpleBooster"),
        [CurrencyIds.InfinityAdvancedBooster] = amount => AddBoosterGift<AdvancedBoosterReward>(amount, "AdvancedBooster"),
        [CurrencyIds.InfinityPremiumBooster] = amount => AddBoosterGift<PremiumBoosterReward>(amount, "PremiumBooster"),
    };

    public static IEnumerable<string> Options => Enum.GetNames<CurrencyIds>().Concat(Others.Keys);

    private static UserState UserState => Locator.GetService<SaveController>().UserState;

    private static DailyTasksController DailyTasks => Locator.GetService<DailyTasksController>();

    private static EventsController LiveEvents => Locator.GetService<EventsController>();

    public static void Set(string option, int value)
    {
        // "Coins" parses and goes to SetCurrency. A name that gives Unknown goes to Others, and
        // does nothing if it is not there either.
        if (CurrencyOf(option) is not CurrencyIds.Unknown and var currency)
            UserState.SetCurrency(currency, value);
        else
            Others.GetValueOrDefault(option)?.Invoke(value);
    }

    /// <summary>A timed currency arrives in the inbox.</summary>
    public static void SendGift(string option, int amount)
    {
        Gifts.GetValueOrDefault(CurrencyOf(option))?.Invoke(amount);
        // The inbox check is called for every option, even one that has no gift.
        EventsHandler.Instance.Call<IMainUIEvents>(handler => handler.OnCheckInbox(0));
    }

    private static CurrencyIds CurrencyOf(string option) => Enum.TryParse<CurrencyIds>(option, out var id) ? id : CurrencyIds.Unknown;

    /// <summary>
    /// Gives every required item of the event the same count. Nothing happens if the event is not
    /// found or its save data is of another kind.
    /// </summary>
    private static void CheatMiniGame(string eventId, int amount) =>
        (LiveEvents.GetEvent(eventId)?.SaveData as IMiniGameSaveData)?.AvailableRequiredItems.ForEach(stock => stock.Count = amount);

    private static void SetDailyTasksCount(int count)
    {
        // With 8 tasks defined, 20 becomes 8 and -3 becomes 0. The count and the zeroed refresh
        // time must both be in place before Refresh is called.
        DailyTasks.Settings.TasksCount = Math.Clamp(count, 0, DailyTasks.Settings.Tasks.Length);
        UserState.DailyTasksSaveBlock.NextTasksRefreshTime = 0;
        DailyTasks.Refresh();
    }

    private static void SetPumpkins(int count)
    {
        // Stops if there is no such event or its save data is of another type; otherwise the
        // pattern gives both the record and the event, which is needed for the refresh.
        if (LiveEvents.GetEvent("halloween") is not { SaveData: HalloweenEventSaveData record } halloween)
            return;

        (record.CollectedPumpkins, record.IsAllRewardsReceived, record.IsEnded) = (count, false, false);
        // Received rewards are forgotten along with the two flags, so the record does not claim
        // rewards for an earlier count. The refresh comes last, when the record is complete.
        record.ReceivedRewards.Clear();
        LiveEvents.RefreshEvent(halloween);
    }

    /// <summary>
    /// The reward is stored by its class name, such as "InfinityEnergyReward", so renaming a reward
    /// class changes what is written here.
    /// </summary>
    private static void AddGift<T>(int amount, string view) where T : IReward =>
        Locator.GetService<GiftsController>().AddGift(new GiftSaveData { Amount = amount, RewardType = typeof(T).Name, RewardView = view });

    /// <summary>
    /// Creates the reward, marked as a gift and as time-limited, and receives it at once instead of
    /// adding a GiftSaveData.
    /// </summary>
    private static void AddBoosterGift<T>(int amount, string view) where T : IReward =>
        RewardData.CreateReward<T>(amount, view, new BoosterRewardSpecialData { isGift = true, timeLimitedBooster = true }).Receive(null);
}
