/*
 * Builds an offer pack from the event's products and hands it to the view, which makes the tiles
 * and records purchases until Close detaches it.
 */
using Brambleshire.Game.Economy.Offers;
using Brambleshire.Game.Events.Model;
using Brambleshire.Game.Events.Windows;

namespace Brambleshire.Game.Events.Offers.Views;

/// <summary>The window of the two multi-offers and of the non-depositor offer.</summary>
public sealed class MultiOfferWindow : BaseEventWindow<EventIncomingData, BaseEvent>
{
    [Authored] private MultiOfferView _view = null!;

    public MultiOfferPack OfferPack { get; } = new();

    public override void Close()
    {
        _view.StopListening();
        base.Close();
    }

    protected override void OnOpen()
    {
        var offerEvent = (IOfferEvent)Event;
        OfferPack.Init([.. offerEvent.GetProducts().Select(product => new Offer().Init(product))]);
        // Must precede Init, in which the view hands the event to its tiles and they ask it at
        // once what is bought.
        _view.OfferEvent = offerEvent;
        _view.Init(OfferPack);
    }
}
