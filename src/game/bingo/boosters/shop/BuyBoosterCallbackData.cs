using Brambleshire.Game.Economy.Rewards;

namespace Brambleshire.Game.Bingo.Boosters.Shop;

/// <summary>The player's answer in the booster shop. Whoever opened the shop takes the coins and grants the boosters.</summary>
public sealed record BuyBoosterCallbackData(
    bool IsUserTriedToPurchase, int BoosterPrice, CurrencyIds BoosterType, BoosterCategory BoosterCategoty, int PurchasesCount)
{
    /// <summary>In 64 bits, as the player may type any count.</summary>
    public long GetPurchasePrice() => (long)BoosterPrice * PurchasesCount;

    public bool IsPurchasePossible(UserState state) => GetPurchasePrice() <= state.GetBalance(CurrencyIds.Coins);

    /// <summary>Takes the price, if the coins cover it.</summary>
    public bool TryPay(UserState state, BaseReceiveRewardData cause) =>
        IsPurchasePossible(state) && state.SubCurrency(CurrencyIds.Coins, (int)GetPurchasePrice(), cause);
}
