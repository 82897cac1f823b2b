namespace Brambleshire.Game.Economy.Rewards.Kinds;

/// <summary>The base of the kinds that are nothing but an amount.</summary>
public abstract class SingleReward(IRewardData rewardData) : BaseReward(rewardData);

/// <summary>Coins.</summary>
public sealed class CoinsReward(IRewardData rewardData) : SingleReward(rewardData)
{
    public override void Receive(BaseReceiveRewardData? cause) => UserState.AddCurrency(CurrencyIds.Coins, Amount, cause);
}

/// <summary>Energy, which may go past the limit.</summary>
public sealed class EnergyReward(IRewardData rewardData) : SingleReward(rewardData)
{
    public override void Receive(BaseReceiveRewardData? cause) => UserState.AddRecoverableCurrency(CurrencyIds.Energy, Amount, cause);
}

/// <summary>Any plain currency. Energy and stars have rules, and so kinds, of their own.</summary>
public sealed class CurrencyReward(IRewardData rewardData) : BaseReward<CurrencyRewardData>(rewardData)
{
    protected override void Grant(BaseReceiveRewardData? cause) => UserState.AddCurrency(SpecialData.currencyId, Amount, cause);
}

/// <summary>The special data of a <see cref="CurrencyReward"/>.</summary>
public sealed class CurrencyRewardData
{
    public CurrencyIds currencyId;
}
