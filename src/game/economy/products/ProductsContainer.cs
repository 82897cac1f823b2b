namespace Brambleshire.Game.Economy.Products;

/// <summary>A list of products, of which the default ones come first.</summary>
public class ProductsContainer : Asset, ISOContainer<ProductDataSO>
{
    public ProductDataSO[] defaultProducts = [];
    public ProductDataSO[] products = [];

    public ProductDataSO[] GetAllItems() => [.. defaultProducts, .. products];

    public ProductDataSO? GetProductData(string productId) => Array.Find(GetAllItems(), data => data.ProductId == productId);
}
