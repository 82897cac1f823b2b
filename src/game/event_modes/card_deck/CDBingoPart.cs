using Brambleshire.Game.Economy.Gifts;
using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.EventModes.Collections;
using Brambleshire.Game.Events.Calendar;
using Brambleshire.Game.Server.Analytics;

namespace Brambleshire.Game.EventModes.CardDeck;

/// <summary>Counts each bingo of a card on which a card of the deck was collected, tallying the cards picked, and pays the one target once.</summary>
public sealed class CDBingoPart : PerCardBingoPart<CardDeckEvent>, ICollectElementHandler, ICollectBingoHandler
{
    private const string TriggerId = "CardDeckReceiveRewards";

    public CDTarget target = null!;

    public override IReadOnlyList<CollectionTarget> Targets => [target];

    protected override bool IsAllPaid => SpecificEvent.IsAllRewardsReceived;

    /// <summary>Every round may hold a bingo to count; only the card deck's rounds fill the map.</summary>
    public override bool IsActive() => true;

    public void OnElementCollected(Node element, int cardId)
    {
        if (element.Get<CDCard>() is not null)
            _collectedVegetables[cardId] = _collectedVegetables.GetValueOrDefault(cardId) + 1;
    }

    public void OnBingoCollected(int cardId)
    {
        if (_collectedVegetables.ContainsKey(cardId))
            SpecificEvent.SpecificSaveData?.CollectedItems += 1;
    }

    /// <summary>Pays a reached target once, when the player is next free to see it.</summary>
    public override void TryReceiveRewards() => Pay(ReceiveRewards);

    /// <summary>The prizes show over the window, which stays to show the new run.</summary>
    protected override void OnClaim(CollectionTarget claimed) => Pay((rewards, cause) =>
        WindowsController.Instance.OpenImmediate(WindowsConstants.GET_GIFTS, new GetGiftsData { Rewards = rewards, ReceiveRewardData = cause }));

    /// <summary>
    /// A game mode then deals a new run, which is started here and now: left to the next pass over the events, it would sit out the
    /// rounds played before that, and their bingos would be lost. Any other run keeps its paid record, and its next pass ends it.
    /// </summary>
    private void Pay(Action<List<IReward>, BaseReceiveRewardData> grant)
    {
        if (Locator.GetService<EventsController>().GetEvent<CardDeckEvent>()?.SpecificSaveData is null || !target.IsClaimable)
            return;

        grant(target.TakeRewards(), new BaseReceiveRewardData(ProductMotionTriggerType.Event_CardDeck, TriggerId));
        Event.RestartEvent();
        if (!Event.IsStarted)
            Locator.GetService<EventsController>().RefreshEvent(Event);
    }
}
