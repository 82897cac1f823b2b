using Brambleshire.Game.Economy.Products;

namespace Brambleshire.Game.Economy.Offers;

/// <summary>A product as the player meets it in a shop.</summary>
public interface IOffer
{
    string OfferId { get; }

    IProduct Product { get; }
}
