namespace Brambleshire.Game.Economy.Products;

/// <summary>The sets from which an offer event chooses one by the player's segment.</summary>
public class MultiOffersContainer : Asset, ISOContainer<MultiOfferContainer>
{
    public MultiOfferContainer[] multiOfferContainers = [];

    public MultiOfferContainer[] GetAllItems() => multiOfferContainers;
}

/// <summary>The sets of the super offer, which sells only the first product of one.</summary>
public sealed class SuperOffersContainer : MultiOffersContainer;
