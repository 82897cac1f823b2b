namespace Brambleshire.Game.Economy.Products;

/// <summary>Which part of the catalogue a product belongs to.</summary>
public enum ProductGroup
{
    Default = 0,
    MultiOffer = 1,
    NonDepositorOffer = 2,
    DailyBonus = 3,
    PiggyBank = 4,
}

/// <summary>What the bank sorts a product under.</summary>
public enum ProductCategory
{
    Common = 0,
    Coins = 1,
    Energy = 2,
    Boosters = 3,
}

/// <summary>How the game files a product.</summary>
public sealed class ProjectData
{
    /// <summary>A note for the author: the catalogue takes the group from the asset that lists the product.</summary>
    public ProductGroup productGroup;

    public ProductCategory productCategory;
    public ProductCurrency productCurrency;

    /// <summary>Its tile is decorated.</summary>
    public bool isSpecial;
}
