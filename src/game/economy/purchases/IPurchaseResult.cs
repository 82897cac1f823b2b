/*
 * Carries a product and its outcome from PurchasesManager to the product's callbacks; IsValid is
 * true there exactly when no failure reason was given.
 */
using Brambleshire.Game.Economy.Products;

namespace Brambleshire.Game.Economy.Purchases;

/// <summary>The end of one purchase.</summary>
public interface IPurchaseResult
{
    bool IsValid { get; }

    IProduct PurchasedProduct { get; }
}

/// <inheritdoc cref="IPurchaseResult"/>
public sealed class BasePurchaseResult(IProduct product, bool isValid) : IPurchaseResult
{
    public bool IsValid => isValid;

    public IProduct PurchasedProduct => product;
}
