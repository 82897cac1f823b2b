using Brambleshire.Engine.Drawing;
using Brambleshire.Game.Economy.Products;

namespace Brambleshire.Game.Events.PiggyBank;

/// <summary>One size of piggy bank, and the players who get it.</summary>
public sealed class PiggyBankSet
{
    /// <summary>The first is the number that the save keeps.</summary>
    public string[] segments = [];

    /// <summary>The most that it holds.</summary>
    public int needCoins;

    public string productId = null!;
    public AssetReference<Sprite> picture = null!;

    public IProduct? Product => Locator.GetService<ProductsController>().GetProduct(ProductGroup.PiggyBank, productId);
}
