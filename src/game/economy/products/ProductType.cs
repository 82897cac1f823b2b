namespace Brambleshire.Game.Economy.Products;

/// <summary>The kinds of product that a store knows.</summary>
public enum ProductType
{
    Consumable = 0,
    NonConsumable = 1,
    Subscription = 2,
}
