using Brambleshire.Game.Economy.Purchases;

namespace Brambleshire.Game.Economy.Products;

/// <summary>A product paid with real money, through the store. The listener added last hears first.</summary>
public sealed class Product(IProductData data, PurchasesManager? purchasesManager) : BaseProduct(data, purchasesManager)
{
    public override bool IsAvailable => base.IsAvailable && PurchasesManager is not null;

    public override void PurchaseProduct(IEnumerable<IPurchaseListener>? listeners)
    {
        if (IsPurchasing)
            return;

        IsPurchasing = true;
        base.PurchaseProduct(listeners);
    }

    protected override IEnumerable<IPurchaseListener> InCallingOrder() => PurchaseListeners.Reverse();
}
