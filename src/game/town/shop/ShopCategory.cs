namespace Brambleshire.Game.Town.Shop;

/// <summary>The shelves of the customization shop, by what they hold.</summary>
public enum ShopCategory
{
    Animals = 0,
    Clothes = 1,
    Interior = 2,
    Exterior = 3,
}
