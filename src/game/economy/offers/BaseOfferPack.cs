namespace Brambleshire.Game.Economy.Offers;

/// <summary>Offers that are shown together.</summary>
public class BaseOfferPack
{
    public Offer[] Offers { get; private set; } = [];

    public void Init(Offer[] offers) => Offers = offers;
}

/// <summary>The offers of an offer event.</summary>
public sealed class MultiOfferPack : BaseOfferPack;
