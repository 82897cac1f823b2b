using Brambleshire.Game.Economy.Offers;

namespace Brambleshire.Game.Economy.Banking;

/// <summary>The shop's front: the first few offers of each size, and the way to all the others.</summary>
public sealed class BankStartTab : BaseBankTab
{
    [Authored] private Node _simpleRoot = null!;
    [Authored] private Node _bigDealRoot = null!;
    [Authored] private int _maxShowSmallOffers = 3;
    [Authored] private int _maxShowBigOffers = 3;

    protected override void Fill(BankView view, List<Offer> offers)
    {
        foreach (var offer in offers.Where(offer => offer.OfferType == OfferType.Big).Take(_maxShowBigOffers))
            view.AddTile(offer, _bigDealRoot);
        foreach (var offer in offers.Where(offer => offer.OfferType == OfferType.Simple).Take(_maxShowSmallOffers))
            view.AddTile(offer, _simpleRoot);
        view.MoreButtonGO?.Node.BringToFront();
    }
}
