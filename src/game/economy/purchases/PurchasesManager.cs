using Brambleshire.Engine.Drawing;
using Brambleshire.Game.Economy.Products;
using Brambleshire.Game.Ui.Sprites;
using Brambleshire.Outside.Stores;

namespace Brambleshire.Game.Economy.Purchases;

/// <summary>Takes every purchase to its end: one for coins at once, one for real money through the store, one at a time.</summary>
public sealed class PurchasesManager(Store store, PurchasesValidator validator)
{
    private IProduct? _pending;

    /// <summary>The store lists what the catalogue holds, so it is ready when that is, before any event starts.</summary>
    public bool IsInitialized => Locator.GetService<ProductsManager>().IsInitialized;

    /// <summary>The product's title and price text.</summary>
    public StoreListing GetStoreProduct(IProduct product) => new(product.ProductData.ProductId, product.ProductData.Price);

    /// <summary>A price in the player's currency, which in this store is always the dollar.</summary>
    public decimal GetLocalizedPrice(float dollars) => Math.Round((decimal)dollars, 2);

    /// <summary>While the store is asking, another product for real money fails, and any other request is ignored.</summary>
    public void BuyProduct(IProduct product)
    {
        if (_pending is not null)
        {
            if (product is not InGameProduct && product != _pending)
                End(product, PurchaseFailureReason.ExistingPurchasePending);
        }
        else if (product is InGameProduct)
            End(product, validator.CanBuyProduct(product) ? null : PurchaseFailureReason.PaymentDeclined);
        else
        {
            store.Purchase(GetStoreProduct(product), PictureOf(product), outcome => OnStoreAnswered(product, outcome));
            _pending = product;
        }
    }

    private static Sprite? PictureOf(IProduct product) =>
        product.ProductData.TryGetSpecialData<ProductViewSpecialData>(out var look)
            ? Locator.FindService<SpritesManager>()?.BankIconContainer.GetSpriteById(look.iconId)
            : null;

    private static void End(IProduct product, PurchaseFailureReason? failure)
    {
        var result = new BasePurchaseResult(product, isValid: failure is null);
        if (failure is { } reason)
            product.OnPurchaseFailed(result, reason);
        else
            product.OnPurchase(result);
    }

    private void OnStoreAnswered(IProduct product, StoreOutcome outcome)
    {
        _pending = null;
        End(product, outcome switch
        {
            StoreOutcome.Paid => null,
            StoreOutcome.Cancelled => PurchaseFailureReason.UserCancelled,
            StoreOutcome.Declined => PurchaseFailureReason.PaymentDeclined,
            _ => PurchaseFailureReason.PurchasingUnavailable,
        });
    }
}
