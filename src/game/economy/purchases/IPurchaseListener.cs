namespace Brambleshire.Game.Economy.Purchases;

/// <summary>Waits for the end of a purchase.</summary>
public interface IPurchaseListener
{
    void OnPurchase(IPurchaseResult result);

    void OnPurchaseFailed(IPurchaseResult result, PurchaseFailureReason reason);
}
