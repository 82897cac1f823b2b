/*
 * Spreads the offers that BaseBankTab hands it over four shelves by product category, and reports
 * its openings to analytics.
 */
using Brambleshire.Game.Economy.Offers;
using Brambleshire.Game.Economy.Products;

namespace Brambleshire.Game.Economy.Banking;

/// <summary>Every offer, on a shelf for each category.</summary>
public sealed class FullBankTab : BaseBankTab
{
    [Authored] private Node _coinsFullRoot = null!;
    [Authored] private Node _energyFullRoot = null!;
    [Authored] private Node _boostersFullRoot = null!;
    [Authored] private Node _packsFullRoot = null!;

    public override void Open()
    {
        // The base fills the tab on its first opening only, while the event below goes out on
        // every one.
        base.Open();
        Locator.GetService<AnalyticsController>().SendCustomEvent(AnalyticsConstants.BANK_MORE_SHOWUP);
    }

    protected override void Fill(BankView view, List<Offer> offers)
    {
        foreach (var offer in offers)
            view.AddTile(offer, ShelfFor(offer.Product.ProductData.ProjectData.productCategory));
    }

    /// <summary>
    /// Packs also take any category not named here, so a new one still shows.
    /// </summary>
    private Node ShelfFor(ProductCategory category) => category switch
    {
        ProductCategory.Coins => _coinsFullRoot,
        ProductCategory.Energy => _energyFullRoot,
        ProductCategory.Boosters => _boostersFullRoot,
        _ => _packsFullRoot,
    };
}
