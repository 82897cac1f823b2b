/*
 * Picks one category's tiles out of the offers that BaseBankTab passes to Fill, both on the first
 * opening and when the view builds tiles ahead.
 */
using Brambleshire.Game.Economy.Offers;
using Brambleshire.Game.Economy.Products;

namespace Brambleshire.Game.Economy.Banking;

/// <summary>The offers of one category.</summary>
public sealed class BankTab : BaseBankTab
{
    [Authored] private Node _tilesRoot = null!;
    [Authored] private ProductCategory _productCategory;

    protected override void Fill(BankView view, List<Offer> offers)
    {
        foreach (var offer in offers.Where(offer => offer.Product.ProductData.ProjectData.productCategory == _productCategory))
            view.AddTile(offer, _tilesRoot);
    }
}
