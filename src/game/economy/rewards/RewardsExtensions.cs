using Brambleshire.Game.Economy.Rewards.Kinds;

namespace Brambleshire.Game.Economy.Rewards;

/// <summary>Operations on rewards of any kind.</summary>
public static class RewardsExtensions
{
    /// <summary>Grants each in order. One that fails is logged and does not cost the player the rest.</summary>
    public static void Receive(this IEnumerable<IReward> rewards, BaseReceiveRewardData? cause)
    {
        foreach (var reward in rewards)
            Log.Guard(() => reward.Receive(cause));
    }

    /// <summary>What the reward gives, as analytics name it.</summary>
    public static string GetCurrencyIds(this IReward? reward) => reward switch
    {
        CurrencyReward currency => currency.SpecialData.currencyId.ToString(),
        BoosterReward booster => booster.Category.ToString(),
        InfinityBoostersReward boosters => $"{boosters.SpecialData.boosterCategory}_inf",
        InfinityEnergyReward => nameof(InfinityEnergyReward),
        _ => "none",
    };
}
