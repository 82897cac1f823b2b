using Brambleshire.Game.Economy.Products;
using Brambleshire.Game.Events.Model;
using Brambleshire.Game.Events.Saves;

namespace Brambleshire.Game.Events.Offers;

/// <summary>One big pack, which offers itself again once in each run of the game until it is bought.</summary>
public sealed class SuperOfferEvent : BaseOfferEvent<SOSaveData>
{
    private bool _started;

    /// <summary>The pack is granted with no cause of its own.</summary>
    public override ProductMotionTriggerType TriggerType => default;

    protected override MultiOffersContainer Sets => Products.SuperOfferContainer;

    public override void RecordPurchase(IProduct product) => MarkAllReceived(refreshIcon: true);

    protected override void OnContinue()
    {
        if (_started || !CanShowIcon())
            return;

        _started = true;
        OpenEventWindow(immediately: false, new EventIncomingData { Event = this });
    }

    protected override void Store(EventsSaveBlock block, SOSaveData? record) => block.SOSaveData = record;
}
