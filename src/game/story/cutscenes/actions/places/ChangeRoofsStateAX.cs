/*
 * Passes active to the roof with this id, and does nothing if there is none. ForceComplete asks
 * for the change at once, whatever immediately says.
 */
using Brambleshire.Game.Town.Buildings;

namespace Brambleshire.Game.Story.Cutscenes.Actions.Places;

/// <summary>Lifts a roof, or puts it back.</summary>
public sealed class ChangeRoofsStateAX : InstantAX
{
    [BuildingName] public string roofId = "";
    public bool active, immediately;

    public override void ForceComplete() => Stage.Town.GetRoofById(roofId)?.SetRoofState(active, immediately: true);

    protected override void Act() => Stage.Town.GetRoofById(roofId)?.SetRoofState(active, immediately);
}
