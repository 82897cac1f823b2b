/*
 * Ties one pumpkin goal to the live Halloween record, where a paid target is an id in
 * ReceivedRewards.
 */
using Brambleshire.Game.EventModes.Collections;

namespace Brambleshire.Game.EventModes.Halloween;

/// <summary>The pumpkins that one treat needs.</summary>
public sealed class CollectedPumpkinsTarget : CollectionTarget
{
    [Authored] public int TargetId { get; private set; }

    public override bool IsPaid => Record?.ReceivedRewards.Contains(TargetId) == true;

    /// <summary>
    /// Looked up at each use; without a record the count is 0 and MarkPaid does nothing.
    /// </summary>
    private static HalloweenEventSaveData? Record => EventsController.GetEvent<HalloweenEvent>()?.SpecificSaveData;

    public override int CollectedCount() => Record?.CollectedPumpkins ?? 0;

    protected override void MarkPaid() => Record?.ReceivedRewards.Add(TargetId);
}
