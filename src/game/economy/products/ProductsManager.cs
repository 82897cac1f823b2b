/*
 * Holds the product catalogue in one list and answers lookups and segment filters over it.
 * Initialize supplies the list and sets IsInitialized, which PurchasesManager reports as its own
 * readiness.
 */
using Brambleshire.Game.Economy.Segments;

namespace Brambleshire.Game.Economy.Products;

/// <inheritdoc cref="IProductsManager"/>
public sealed class ProductsManager(ISegmentsManager? segmentsManager) : IProductsManager
{
    private List<IProduct> _products = [];

    public IReadOnlyList<IProduct> AllProducts => _products;

    public IReadOnlyList<Product> StoreProducts => [.. _products.OfType<Product>()];

    public ISegmentsManager? SegmentsManager => segmentsManager;

    public bool IsInitialized { get; private set; }

    /// <summary>
    /// Keeps the caller's list itself, not a copy, so AddProducts and RemoveProducts change that
    /// list too.
    /// </summary>
    public void Initialize(List<IProduct> products) => (_products, IsInitialized) = (products, true);

    public IProduct? GetProduct(string productId) => GetProduct(product => product.ProductData.ProductId == productId);

    public void AddProducts(IEnumerable<IProduct> products) => _products.AddRange(products);

    public void RemoveProducts(Predicate<IProduct> predicate) => _products.RemoveAll(predicate);

    public IProduct? GetProduct(Predicate<IProduct> predicate) => _products.Find(predicate);

    public List<Product> GetActiveProducts() => [.. StoreProducts.Where(IsProductActiveForUser)];

    public bool IsProductActiveForUser(IProduct product) => IsProductActiveForUser(product.ProductData.Segments);

    /// <summary>
    /// No segments on the product, no manager or no active segments each let it through; otherwise
    /// one match is enough: [a, b] passes against active [b, c] but not against [c].
    /// </summary>
    public bool IsProductActiveForUser(IReadOnlyCollection<string>? segments) =>
        segments is not { Count: > 0 }
        || segmentsManager?.GetActiveSegments() is not { Count: > 0 } active
        || segments.Any(active.Contains);
}
