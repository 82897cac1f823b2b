/*
 * Wraps a product for a shop and listens to the purchase that it starts. Init comes first, as the
 * other steps need the product. PurchaseOffer keeps the receipt data and joins the product's
 * listeners; the product then reports through OnPurchase, which starts the delivery, or
 * OnPurchaseFailed, which shows the reason.
 */
using Brambleshire.Game.Economy.Products;
using Brambleshire.Game.Economy.Purchases;
using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Outside.Stores;

namespace Brambleshire.Game.Economy.Offers;

/// <summary>Buys a product for a shop window, and sees the purchase through to its rewards.</summary>
public sealed class Offer : IOffer, IPurchaseListener
{
    /// <summary>Left empty, it is made from the product's id.</summary>
    public string OfferId { get; set; } = "";

    public OfferType OfferType { get; private set; }

    /// <summary>Null until <see cref="Init"/>.</summary>
    public IProduct Product { get; private set; } = null!;

    public BaseReceiveRewardData? ReceiveRewardData { get; private set; }

    public StoreListing StoreProduct => Locator.GetService<PurchasesManager>().GetStoreProduct(Product);

    /// <summary>
    /// The pattern also fails on a null product, so an offer is simply unavailable before Init.
    /// </summary>
    public bool IsAvailable => Product is { IsAvailable: true } && Locator.GetService<ProductsManager>().IsProductActiveForUser(Product);

    public Offer Init(IProduct product)
    {
        Product = product;
        OfferType = product.ProductData.ProjectData.productCategory == ProductCategory.Coins ? OfferType.Simple : OfferType.Big;
        if (OfferId == "")
            OfferId = $"Offer{product.ProductData.ProductId}";
        return this;
    }

    public void PurchaseOffer(IPurchaseListener? uiListener, BaseReceiveRewardData? receiveRewardData)
    {
        // Stored before the purchase starts, because one paid with coins can end, and call
        // OnPurchase, within the next statement.
        ReceiveRewardData = receiveRewardData;
        // The product decides who hears first: with coins this offer comes before the window's
        // listener, with real money after it.
        Product.PurchaseProduct(uiListener is null ? [this] : [this, uiListener]);
    }

    public void OnPurchase(IPurchaseResult result)
    {
        // Left on the list, this offer would also answer the product's next purchase, even one
        // begun elsewhere, and deliver again.
        result.PurchasedProduct.RemoveListener(this);
        PurchaseDelivery.Start(result.PurchasedProduct, ReceiveRewardData);
    }

    public void OnPurchaseFailed(IPurchaseResult result, PurchaseFailureReason reason)
    {
        result.PurchasedProduct.RemoveListener(this);
        PurchaseMessages.ShowFailure(reason);
    }
}
