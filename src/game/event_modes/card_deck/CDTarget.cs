using Brambleshire.Game.EventModes.Collections;

namespace Brambleshire.Game.EventModes.CardDeck;

/// <summary>The bingos that the prize needs. It is paid when the run's rewards are received.</summary>
public sealed class CDTarget : CollectionTarget
{
    public override bool IsPaid => Record is { IsAllRewardsReceived: true };

    private static CDSaveData? Record => EventsController.GetEvent<CardDeckEvent>()?.SpecificSaveData;

    public override int CollectedCount() => Record?.CollectedItems ?? 0;

    protected override void MarkPaid() => Record?.IsAllRewardsReceived = true;
}
