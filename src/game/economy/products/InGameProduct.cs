using Brambleshire.Game.Economy.Purchases;

namespace Brambleshire.Game.Economy.Products;

/// <summary>A product paid with coins. Its purchase ends at once, and its listeners hear in the order in which they were added.</summary>
public sealed class InGameProduct(IProductData data, PurchasesManager? purchasesManager) : BaseProduct(data, purchasesManager);
