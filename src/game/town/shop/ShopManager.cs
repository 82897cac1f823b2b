namespace Brambleshire.Game.Town.Shop;

/// <summary>The shelves of the customization shop.</summary>
public sealed class ShopManager : Asset
{
    public ShopContainer[] containers = [];

    public ShopContainer? GetContainer(ShopCategory category) => Array.Find(containers, container => container.shopCategory == category);
}
