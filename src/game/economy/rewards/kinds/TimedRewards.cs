using Brambleshire.Game.Bingo.Boosters;

namespace Brambleshire.Game.Economy.Rewards.Kinds;

/// <summary>Minutes of unlimited energy.</summary>
public sealed class InfinityEnergyReward(IRewardData rewardData) : BaseTimedReward<InfinityEnergyRewardData>(rewardData)
{
    protected override bool NeedsSpecialData => false;

    protected override void Grant(BaseReceiveRewardData? cause)
    {
        if (SpecialData.isGift)
            SendToInbox(new InfinityEnergyRewardData());
        else
            Extend(TimeLimitedCurrencyIds.InfinityEnergy);
    }
}

/// <summary>The special data of an <see cref="InfinityEnergyReward"/>.</summary>
public sealed class InfinityEnergyRewardData
{
    public bool isGift;
}

/// <summary>Minutes of hints on the cards.</summary>
public sealed class BingoHintBoosterReward(IRewardData rewardData) : BaseTimedReward<BingoHintBoosterRewardData>(rewardData)
{
    protected override bool NeedsSpecialData => false;

    protected override void Grant(BaseReceiveRewardData? cause)
    {
        if (SpecialData.isGift)
            SendToInbox(new BingoHintBoosterRewardData());
        else
            Extend(TimeLimitedCurrencyIds.HintBooster);
    }
}

/// <summary>The special data of a <see cref="BingoHintBoosterReward"/>.</summary>
public sealed class BingoHintBoosterRewardData
{
    public bool isGift;
}

/// <summary>Minutes of unlimited boosters of one category.</summary>
public sealed class InfinityBoostersReward(IRewardData rewardData) : BaseTimedReward<InfinityBoostersRewardData>(rewardData)
{
    /// <summary>Without it the reward does nothing, and says nothing.</summary>
    protected override bool NeedsSpecialData => false;

    protected override void Grant(BaseReceiveRewardData? cause)
    {
        if (!HasSpecialData)
            return;

        if (SpecialData.isGift)
            SendToInbox(new InfinityBoostersRewardData { boosterCategory = SpecialData.boosterCategory });
        else
            Extend(CurrencyConverter.GetTimeLimitedCurrencyId(SpecialData.boosterCategory));
    }
}

/// <summary>The special data of an <see cref="InfinityBoostersReward"/>.</summary>
public sealed class InfinityBoostersRewardData
{
    public bool isGift;
    public BoosterCategory boosterCategory;
}
