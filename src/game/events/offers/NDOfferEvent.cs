using Brambleshire.Game.Economy.Products;
using Brambleshire.Game.Events.Saves;

namespace Brambleshire.Game.Events.Offers;

/// <summary>Packs for a player who has never paid, with no gift.</summary>
public sealed class NDOfferEvent : BaseOfferEvent<NDOfferSaveData>
{
    public override ProductMotionTriggerType TriggerType => ProductMotionTriggerType.Event_NonDepositor;

    protected override MultiOffersContainer Sets => Products.NonDepositorOffersContainer;

    protected override ProductGroup Group => ProductGroup.NonDepositorOffer;

    public override void RecordPurchase(IProduct product)
    {
        base.RecordPurchase(product);
        if (GetProducts().TrueForAll(IsPurchased))
            MarkAllReceived(refreshIcon: false);
    }

    /// <summary>That no set suits a player who has paid is no fault, and is not logged.</summary>
    protected override void OnInit()
    {
        if (SpecificSaveData is { } record)
            ChooseAgain(record);
    }

    protected override void Store(EventsSaveBlock block, NDOfferSaveData? record) => block.NonDepositorOfferSaveData = record;
}
