namespace Brambleshire.Game.Economy.Purchases;

/// <summary>A listener made of two callbacks, which take the result as its own class.</summary>
public class PurchaseListener<T>(Action<T>? onPurchase, Action<T, PurchaseFailureReason>? onPurchaseFailed) : IPurchaseListener
    where T : IPurchaseResult
{
    public void OnPurchase(IPurchaseResult result) => onPurchase?.Invoke((T)result);

    public void OnPurchaseFailed(IPurchaseResult result, PurchaseFailureReason reason) => onPurchaseFailed?.Invoke((T)result, reason);
}

/// <summary>A listener made of two callbacks.</summary>
public sealed class PurchaseListener(Action<IPurchaseResult>? onPurchase, Action<IPurchaseResult, PurchaseFailureReason>? onPurchaseFailed)
    : PurchaseListener<IPurchaseResult>(onPurchase, onPurchaseFailed);
