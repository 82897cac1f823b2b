namespace Brambleshire.Game.Bingo.Boosters.Shop;

/// <summary>What the booster shop is opened with.</summary>
public sealed class BingoBuyBoosterIncomingData : IncomingData
{
    public BoosterCategory boosterCategoty;

    /// <summary>The one booster on sale inside a round.</summary>
    public CurrencyIds boosterCurrencyId;
    public Action<BuyBoosterCallbackData>? callback;

    /// <summary>Inside a round a single booster is sold, and there is no count to choose.</summary>
    public bool openedFromBingo;
}
