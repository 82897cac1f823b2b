using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.EventModes.Collections;
using Brambleshire.Game.Events.Calendar;
using Brambleshire.Game.Server.Analytics;

namespace Brambleshire.Game.EventModes.IndependenceDay;

/// <summary>Banks a card's points, its tally, at its bingo, and pays each target as soon as the player is back in the town.</summary>
public sealed class INDBingoPart : PerCardBingoPart<IndependenceDayEvent>, ICollectElementHandler, ICollectBingoHandler
{
    private const string CarTriggerId = "IndependenceDay";

    public INDTarget target = null!;
    public INDTarget target2 = null!;
    public INDTarget target3 = null!;

    public override IReadOnlyList<CollectionTarget> Targets => [target, target2, target3];

    protected override bool IsAllPaid => SpecificEvent.IsAllRewardsReceived;

    /// <summary>The window shows what a claim has paid when it opens again.</summary>
    public override bool ShowsClaimAtOnce => false;

    public void OnElementCollected(Node element, int cardId)
    {
        if (element.Get<INDTool>() is not { } tool)
            return;

        _collectedVegetables[cardId] = _collectedVegetables.GetValueOrDefault(cardId) + tool.Points;

        // The bingo chip gathers tools from a card that it has already won.
        if (tool.CardView.card.IsWon)
            OnBingoCollected(cardId);
    }

    public void OnBingoCollected(int cardId)
    {
        if (_collectedVegetables.Remove(cardId, out var points))
            SpecificEvent.SpecificSaveData?.CollectedFlags += points;
    }

    /// <summary>Pays every target that is reached. Without a record there is nowhere to mark one paid, so none is.</summary>
    public override void TryReceiveRewards()
    {
        if (Locator.GetService<EventsController>().GetEvent<IndependenceDayEvent>()?.SpecificSaveData is null)
            return;

        foreach (var reached in Targets.Where(candidate => candidate.IsClaimable))
            Pay(reached, triggerId: "");
    }

    protected override void OnClaim(CollectionTarget claimed) => Pay(claimed, claimed == target2 ? CarTriggerId : "");

    private static void Pay(CollectionTarget reached, string triggerId)
    {
        if (reached.TakeRewards() is { Count: > 0 } rewards)
            ReceiveRewards(rewards, new BaseReceiveRewardData(ProductMotionTriggerType.Event_IndeDay, triggerId));
    }
}
