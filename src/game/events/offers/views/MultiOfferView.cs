using Brambleshire.Game.Economy.Offers;
using Brambleshire.Game.Economy.Purchases;

namespace Brambleshire.Game.Events.Offers.Views;

/// <summary>A tile for each offer of a pack, and the gift if the event has one. It records what is bought while it shows.</summary>
public sealed class MultiOfferView : BaseOfferPackView, IPurchaseListener
{
    [Authored] private Template _template = null!;
    [Authored] private Node _contentRoot = null!;
    [Authored] private MOMainGiftElementView? _mainGift;

    private readonly List<MultiOfferElementView> _tiles = [];

    public IOfferEvent OfferEvent { get; set; } = null!;

    /// <summary>The two multi-offers sell the same products, so a view that stayed would record the other's purchases.</summary>
    public void StopListening() => _tiles.ForEach(tile => tile.Offer.Product.RemoveListener(this));

    public void OnPurchase(IPurchaseResult result)
    {
        OfferEvent.RecordPurchase(result.PurchasedProduct);
        _tiles.ForEach(tile => tile.Refresh());
        _mainGift?.Refresh();
    }

    public void OnPurchaseFailed(IPurchaseResult result, PurchaseFailureReason reason) => PurchaseMessages.ShowFailure(reason);

    protected override void OnInit(BaseOfferPack pack)
    {
        foreach (var offer in pack.Offers)
        {
            offer.Product.AddListener(this);
            var tile = _template.Instantiate<MultiOfferElementView>(_contentRoot);
            tile.Node.Name = offer.OfferId;
            tile.OfferEvent = OfferEvent;
            tile.Init(offer, windowView: null);
            _tiles.Add(tile);
        }

        if (OfferEvent is IGiftOfferEvent giver)
            _mainGift?.Init(giver);
    }
}
