/*
 * Decides whether this multi-offer can run beside the non-depositor offer. IsAvailable passes the
 * inherited checks first, then looks up the rival event and settles the contest by the authored
 * priority flag.
 */
using Brambleshire.Game.Events.Calendar;
using Brambleshire.Game.Events.Parts;
using Brambleshire.Game.Events.Saves;

namespace Brambleshire.Game.Events.Offers;

/// <summary>A set of packs with a gift. It gives way to a running non-depositor offer, unless it has priority.</summary>
public sealed class MultiOfferEvent : BaseGiftOfferEvent<MOSaveData>
{
    [Authored] private bool _multiOfferPriority;

    public override ProductMotionTriggerType TriggerType => ProductMotionTriggerType.Event_MultiOffer;

    protected override string GiftTriggerId => "MultiOfferGetReward";

    public override bool IsAvailable()
    {
        if (!base.IsAvailable())
            return false;

        var rival = Locator.GetService<EventsController>().GetEvent<NDOfferEvent>();
        // A rival with no record, or one ended, expired or unavailable, does not count, so a
        // player whom no non-depositor set suits is not held back here.
        if (rival is not { SaveData: not null, IsEnded: false, IsExpired: false } || !rival.IsAvailable())
            return true;

        // Asking has a side effect: with priority, a call made while both run hides the rival's
        // icon, but leaves its run and record alone.
        if (_multiOfferPriority)
            rival.GetEventPart<IconEventPart>()?.DestroyIconInstance();
        return _multiOfferPriority;
    }

    protected override void Store(EventsSaveBlock block, MOSaveData? record) => block.MultiOfferSaveData = record;
}
