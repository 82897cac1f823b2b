using Brambleshire.Game.Server.Serialization;

namespace Brambleshire.Game.Server.Saves.Blocks;

/// <summary>Everything the player has bought in the store.</summary>
public sealed class PurchasesBlock
{
    /// <summary>The server time of the last purchase.</summary>
    [ExtendedDataMember("ldt")]
    public int LastDepositTime { get; set; }

    /// <summary>Oldest first.</summary>
    [ExtendedDataMember("pp")]
    public List<PurchaseInfo> PurchasedProducts { get; private set; } = [];

    /// <summary>What was paid for and has not been granted yet, so that a crash between the two loses nothing.</summary>
    [ExtendedDataMember("ow")]
    public List<OwedGift> OwedGifts { get; private set; } = [];

    /// <param name="offerId">The offer through which the product was bought, if any.</param>
    public void AddPurchasedProduct(string productId, float price, string offerId = "")
    {
        PurchasedProducts.Add(new PurchaseInfo { Id = productId, Price = price, OfferId = offerId });
        LastDepositTime = Locator.GetService<ServerController>().GetServerTimeData().value;
    }

    public bool IsDepositor() => PurchasedProducts.Count > 0;

    public PurchaseInfo? GetLastDeposit() => PurchasedProducts.LastOrDefault();

    public void ClearHistory()
    {
        LastDepositTime = 0;
        PurchasedProducts.Clear();
    }
}
