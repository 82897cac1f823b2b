namespace Brambleshire.Game.Economy.Products;

/// <summary>What a product is paid with.</summary>
public enum ProductCurrency
{
    /// <summary>Real money.</summary>
    Unknown = 0,
    Coins = 1,
}
