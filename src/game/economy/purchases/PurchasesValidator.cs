using Brambleshire.Game.Economy.Products;
using Brambleshire.Game.Economy.Rewards;

namespace Brambleshire.Game.Economy.Purchases;

/// <summary>Knows whether the player can pay.</summary>
public sealed class PurchasesValidator
{
    /// <summary>Only the store can tell for real money, so such a product always passes.</summary>
    public bool CanBuyProduct(IProduct product)
    {
        if (product is not InGameProduct { ProductData: var data })
            return true;

        var currency = CurrencyConverter.Convert(data.ProjectData.productCurrency);
        return Locator.GetService<SaveController>().UserState.EnoughCurrency(currency, (int)data.Price);
    }
}
