using Brambleshire.Game.Economy.Gifts;
using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.EventModes.Collections;
using Brambleshire.Game.Events.Calendar;
using Brambleshire.Game.Events.Model;
using Brambleshire.Game.Server.Analytics;

namespace Brambleshire.Game.EventModes.Halloween;

/// <summary>Counts pumpkins. The player claims each target in the window, and what is unclaimed at the end is paid together.</summary>
public sealed class HalloweenBingoPart : CollectionBingoPart<HalloweenEvent>, ICollectElementHandler
{
    public CollectedPumpkinsTarget target1 = null!;
    public CollectedPumpkinsTarget target2 = null!;
    public CollectedPumpkinsTarget target3 = null!;

    public override IReadOnlyList<CollectionTarget> Targets => [target1, target2, target3];

    /// <summary>A target reached is enough, paid or not.</summary>
    public bool CanReceiveRewards => Record is { IsAllRewardsReceived: false } && Targets.Any(target => target.IsCompleted());

    private static BaseReceiveRewardData Cause => new(ProductMotionTriggerType.Event_GoldFever, id: "");

    // The window's countdown tells the parts of a run that has not begun, before the event has made itself known to them.
    private HalloweenEventSaveData? Record => GetEvent<HalloweenEvent>()?.SpecificSaveData;

    public void OnElementCollected(Node element, int cardId)
    {
        if (element.Get<Pumpkin>() is not null)
            Record?.CollectedPumpkins += 1;
    }

    public override void OnEventContinue()
    {
        if (CanReceiveRewards)
            Event.OpenEventWindow(immediately: false, new EventIncomingData { Event = Event });
        if (Record is { IsAllRewardsReceived: true })
            Event.End();
    }

    public override void OnEventTimeExpired() => TryReceiveRewards();

    public void TryReceiveRewards()
    {
        if (!CanReceiveRewards)
            return;

        var rewards = Targets.Where(target => target.IsClaimable).SelectMany(target => target.TakeRewards()).ToList();
        Record?.IsAllRewardsReceived = true;

        // Every reached target may have been claimed already: a gift window with nothing in it would tell of a gift.
        if (rewards.Count > 0)
            ReceiveRewards(rewards, Cause);
    }

    protected override void OnClaim(CollectionTarget target)
    {
        var gifts = new GetGiftsData
        {
            Rewards = target.TakeRewards(),
            ReceiveRewardData = Cause,
            onCloseAnimPlayed = _ => Locator.GetService<EventsController>().RefreshEvent(Event),
        };
        if (Targets.All(other => other.IsPaid))
        {
            Record?.IsAllRewardsReceived = true;
            Event.RestartEvent();
        }

        WindowsController.Instance.OpenImmediate(WindowsConstants.GET_GIFTS, gifts);
        WindowsController.Instance.CloseWindow(Event.windowId);
    }
}
