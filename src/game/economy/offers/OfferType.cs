namespace Brambleshire.Game.Economy.Offers;

/// <summary>The size of an offer's tile.</summary>
public enum OfferType
{
    Simple = 0,
    Big = 1,
}
