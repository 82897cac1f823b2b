using System.Globalization;

namespace Brambleshire.Outside.Stores;

/// <summary>A product as the store lists it, in the player's language and currency.</summary>
public sealed record StoreListing(string ProductId, float DollarPrice)
{
    private const string UntitledKey = "Store.Product";

    public string Title => Texts.Get(Texts.Has(TitleKey) ? TitleKey : UntitledKey);

    public string PriceText => Write((decimal)DollarPrice);

    private string TitleKey => $"{UntitledKey}.{ProductId}";

    /// <summary>A price as the store writes it, with its currency.</summary>
    public static string Write(decimal dollars) => "$" + dollars.ToString("0.00", CultureInfo.InvariantCulture);
}
