/*
 * Sends two analytics events for a round: SendFinish as the results open, with the boosters used,
 * and SendRewards once the rewards are collected, with what was received and paid. Both start from
 * the description that RoundAnalytics gives, add their own counts and pass through Send, which
 * adds the shared figures. They read the live BingoModule, so it must still hold the finished
 * round when they are called.
 */
using Brambleshire.Game.Bingo.Modules;
using Brambleshire.Game.Bingo.Round;
using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Economy.Rewards.Kinds;

namespace Brambleshire.Game.Bingo.Results;

/// <summary>Tells analytics how the round went and what it paid.</summary>
public static class RoundReport
{
    /// <summary>
    /// Sent in place of the bingo count, so that a round left through the settings differs from one
    /// played to its end with 0 bingos.
    /// </summary>
    private const int LeftEarly = -1;

    private static BingoModule Module => BingoModule.Instance;

    private static UserState UserState => Locator.GetService<SaveController>().UserState;

    public static void SendFinish()
    {
        var counts = Module.BingoModuleAnalyticsData;
        Send(AnalyticsConstants.BINGO_FINISH, new(RoundAnalytics.Describe(Module))
        {
            ["use_wincell"] = counts.useWincell,
            ["use_chest"] = counts.useTreasureChest,
            ["use_storychest"] = counts.useRewardsChest,
            ["use_doublewincell"] = counts.useDoublewincell,
            ["use_doublesp"] = counts.useDoublesp,
            ["use_doublewinreward"] = counts.useDoublewinreward,
            ["use_royalwincell"] = counts.useRoyalwincell,
            ["use_royalcharger"] = counts.useRoyalcharger,
            ["use_bingo"] = counts.useBingo,
            ["ball_amount"] = counts.ball_amount,
            ["difficult"] = Module.battleSetting?.bbd ?? 0,
        });
    }

    public static void SendRewards(List<IReward> rewards)
    {
        var counts = Module.BingoModuleAnalyticsData;
        // The parameters whose names start with "booster_" are left out of this event; SendFinish
        // keeps them.
        var round = RoundAnalytics.Describe(Module).Where(parameter => !parameter.Key.StartsWith("booster_", StringComparison.Ordinal));
        // The reward sums come from the list, so coin rewards of 40 and 60 report 100, while the
        // balances are read at the time of sending and already include them.
        Send(AnalyticsConstants.BINGO_REWARD, new(round)
        {
            ["received_wincell"] = counts.receivedWincell,
            ["received_chest"] = counts.receivedChest,
            ["received_story_chest"] = counts.receivedStorychest,
            ["received_double_wincell"] = counts.receivedDoublewincell,
            ["received_double_sp"] = counts.receivedDoublesp,
            ["received_double_win_reward"] = counts.receivedDoublewinreward,
            ["received_royal_wincell"] = counts.receivedRoyalwincell,
            ["received_royal_charger"] = counts.receivedRoyalcharger,
            ["received_bingo"] = counts.receivedBingo,
            ["reward_coins"] = rewards.OfType<CoinsReward>().Sum(reward => reward.RewardData.Amount),
            ["reward_energy"] = rewards.OfType<EnergyReward>().Sum(reward => reward.RewardData.Amount),
            ["balance_coins"] = UserState.GetBalance(CurrencyIds.Coins),
            ["balance_energy"] = UserState.GetBalance(CurrencyIds.Energy),
        });
    }

    private static void Send(string eventName, Dictionary<string, object?> parameters)
    {
        // Assigned by key, so a value of the same name from the description is replaced and does
        // not throw.
        parameters["bingo_amount"] = Module.logicAssistant.exitBingoFromSettings ? LeftEarly : Module.logicAssistant.MyBingos;
        parameters["add_balls"] = Module.BingoModuleAnalyticsData.addBallsUse;
        Locator.GetService<AnalyticsController>().SendCustomEvent(eventName, parameters);
    }
}
