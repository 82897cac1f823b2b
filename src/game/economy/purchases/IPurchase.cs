namespace Brambleshire.Game.Economy.Purchases;

/// <summary>Hears how its purchase ended, and passes that on. Listeners stay until they remove themselves.</summary>
public interface IPurchase
{
    IReadOnlyList<IPurchaseListener> PurchaseListeners { get; }

    PurchasesManager? PurchasesManager { get; set; }

    void OnPurchase(IPurchaseResult result);

    void OnPurchaseFailed(IPurchaseResult result, PurchaseFailureReason reason);

    void AddListener(IPurchaseListener listener);

    void RemoveListener(IPurchaseListener listener);

    void ClearListeners();
}
