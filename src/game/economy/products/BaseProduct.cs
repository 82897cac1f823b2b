/*
 * Carries a purchase from its start to the news of its end. PurchaseProduct adds the listeners and
 * passes the product to the purchases manager; OnPurchase or OnPurchaseFailed later tells the
 * outcome through EndPurchase. Listeners stay on the list between purchases until they are
 * removed. Derived classes can change the calling order and put conditions before the start.
 */
using System.Diagnostics.CodeAnalysis;
using Brambleshire.Game.Economy.Purchases;
using Brambleshire.Game.Economy.Rewards;

namespace Brambleshire.Game.Economy.Products;

/// <summary>What products have in common, however they are paid for: their rewards and their listeners.</summary>
public abstract class BaseProduct(IProductData data, PurchasesManager? purchasesManager) : IProduct
{
    private readonly List<IPurchaseListener> _listeners = [];

    public IProductData ProductData => data;

    /// <summary>
    /// Created once, with the product, so later callers share these same reward objects.
    /// </summary>
    public List<IReward> Rewards { get; } = RewardData.CreateRewards(data.RewardsData);

    public bool IsPurchasing { get; protected set; }

    public virtual bool IsAvailable => data.IsActive && Rewards.Count > 0;

    public IReadOnlyList<IPurchaseListener> PurchaseListeners => _listeners;

    public PurchasesManager? PurchasesManager { get; set; } = purchasesManager;

    public void PurchaseProduct(IPurchaseListener? listener = null) => PurchaseProduct(listener is null ? null : [listener]);

    public virtual void PurchaseProduct(IEnumerable<IPurchaseListener>? listeners)
    {
        // Null adds nobody, but listeners added earlier still hear the outcome.
        foreach (var listener in listeners ?? [])
            AddListener(listener);

        // Without a manager the purchase fails at once by the usual route, so the listeners are
        // told and IsPurchasing is lowered again.
        if (PurchasesManager is null)
            OnPurchaseFailed(new BasePurchaseResult(this, isValid: false), PurchaseFailureReason.PurchasingUnavailable);
        else
            PurchasesManager.BuyProduct(this);
    }

    public bool TryGetReward<T>([NotNullWhen(true)] out T? reward) where T : class, IReward =>
        (reward = Rewards.OfType<T>().FirstOrDefault()) is not null;

    public void OnPurchase(IPurchaseResult result) => EndPurchase(listener => listener.OnPurchase(result));

    public void OnPurchaseFailed(IPurchaseResult result, PurchaseFailureReason reason) =>
        EndPurchase(listener => listener.OnPurchaseFailed(result, reason));

    public void AddListener(IPurchaseListener listener)
    {
        // A listener that stood here twice would be told twice of one purchase.
        if (!_listeners.Contains(listener))
            _listeners.Add(listener);
    }

    public void RemoveListener(IPurchaseListener listener) => _listeners.Remove(listener);

    public void ClearListeners() => _listeners.Clear();

    protected virtual IEnumerable<IPurchaseListener> InCallingOrder() => _listeners;

    /// <summary>Walks a copy, as listeners leave when they are told, and lets none keep the news from the others by throwing.</summary>
    private void EndPurchase(Action<IPurchaseListener> tell)
    {
        // Lowered before anyone is told, so that a listener can start the next purchase from its
        // callback; a store product refuses while this is true.
        IsPurchasing = false;
        foreach (var listener in InCallingOrder().ToList())
            Log.Guard(() => tell(listener));
    }
}
