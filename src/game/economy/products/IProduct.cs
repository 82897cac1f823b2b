using System.Diagnostics.CodeAnalysis;
using Brambleshire.Game.Economy.Purchases;
using Brambleshire.Game.Economy.Rewards;

namespace Brambleshire.Game.Economy.Products;

/// <summary>Something that can be bought. It neither takes coins nor grants its rewards: the listener that bought it does.</summary>
public interface IProduct : IPurchase
{
    IProductData ProductData { get; }

    List<IReward> Rewards { get; }

    bool IsPurchasing { get; }

    bool IsAvailable { get; }

    void PurchaseProduct(IPurchaseListener? listener = null);

    void PurchaseProduct(IEnumerable<IPurchaseListener>? listeners);

    /// <summary>The first reward of that class.</summary>
    bool TryGetReward<T>([NotNullWhen(true)] out T? reward) where T : class, IReward;
}
