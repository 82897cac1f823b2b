namespace Brambleshire.Game.Economy.Products;

/// <summary>All products in one list, and the test of whom each is meant for.</summary>
public interface IProductsManager
{
    IReadOnlyList<IProduct> AllProducts { get; }

    /// <summary>Those paid with real money.</summary>
    IReadOnlyList<Product> StoreProducts { get; }

    void Initialize(List<IProduct> products);

    IProduct? GetProduct(string productId);

    void AddProducts(IEnumerable<IProduct> products);

    void RemoveProducts(Predicate<IProduct> predicate);

    IProduct? GetProduct(Predicate<IProduct> predicate);

    /// <summary>The store products that are meant for the player.</summary>
    List<Product> GetActiveProducts();

    bool IsProductActiveForUser(IProduct product);

    /// <summary>No segments means everybody, and a player who is in no segment sees everything.</summary>
    bool IsProductActiveForUser(IReadOnlyCollection<string>? segments);
}
