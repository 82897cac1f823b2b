using Brambleshire.Game.Economy.Offers;

namespace Brambleshire.Game.Events.Offers.Views;

/// <summary>The tile of one pack of an offer event, which can be bought once in a run.</summary>
public sealed class MultiOfferElementView : BigDealOfferView
{
    [Authored] private Node _purchaseB = null!;
    [Authored] private Node _purchasedB = null!;

    public IOfferEvent OfferEvent { get; set; } = null!;

    protected override ProductMotionTriggerType TriggerType => OfferEvent.TriggerType;

    public override void Refresh()
    {
        var isBought = OfferEvent.IsPurchased(Offer.Product);
        _purchaseB.SetActive(!isBought);
        _purchasedB.SetActive(isBought);
    }

    protected override void OnInit(Offer offer)
    {
        base.OnInit(offer);
        Refresh();
    }
}
