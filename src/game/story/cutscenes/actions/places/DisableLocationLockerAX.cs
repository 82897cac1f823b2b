/*
 * Calls HideByProgress on each locker of the location, in the same way whether played or
 * force-completed.
 */
namespace Brambleshire.Game.Story.Cutscenes.Actions.Places;

/// <summary>Opens a part of the town.</summary>
public sealed class DisableLocationLockerAX : InstantAX
{
    public int locationId;

    public override void ForceComplete() => Act();

    protected override void Act() => Stage.Town.GetLocationLockers(locationId).ForEach(locker => locker.HideByProgress(true));
}
