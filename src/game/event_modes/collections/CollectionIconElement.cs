/*
 * Binds the event's icon to its first unpaid target, chosen once in Init, or to the last target
 * when all are paid.
 */
using Brambleshire.Game.Events.Icons;
using Brambleshire.Game.Events.Model;

namespace Brambleshire.Game.EventModes.Collections;

/// <summary>The icon of a collection: the progress of one target.</summary>
public class CollectionIconElement : EventIconTargetElement
{
    protected IReadOnlyList<CollectionTarget> Targets => Event.GetEventPart<ICollectionPart>()!.Targets;

    /// <summary>
    /// Needs at least one target, as the fallback indexes the list.
    /// </summary>
    protected virtual CollectionTarget ShownTarget => Targets.FirstOrDefault(target => !target.IsPaid) ?? Targets[^1];

    public override void Init(BaseEvent liveEvent)
    {
        base.Init(liveEvent);
        SetProgress(ShownTarget);
        Refresh();
    }
}
