/*
 * Both ways of running the action go through Spawn, which picks a position, asks for the character
 * there and turns it in the callback. OnStart has that callback finish the action as well.
 * ForceComplete turns the character at once and has nothing called back.
 */
using Brambleshire.Game.Town.Characters;
using Brambleshire.Game.Town.Characters.Movement;
using Brambleshire.Game.Town.Waypoints;

namespace Brambleshire.Game.Story.Cutscenes.Actions.People;

/// <summary>Puts a character on a waypoint, bringing it to town if need be.</summary>
public sealed class AddCharacterAX : ActionX, IWaypointDepend
{
    [CharacterId] public string id = "";
    [WaypointName] public string pointId = "";
    public string viewId = "";
    public int lookAtDirection = Facing.None;
    public bool lookAtImmediately = true;

    /// <summary>Where it stands if no waypoint is named.</summary>
    public Vector3 pos;

    public string WaypointName => pointId;

    public override bool CanFinishImmediately => false;

    public override void ForceComplete() => Spawn(turnAtOnce: true, onSpawned: null);

    protected override void OnStart() => Spawn(lookAtImmediately, Finish);

    private void Spawn(bool turnAtOnce, Action? onSpawned) =>
        Stage.Characters.SpawnCharacter(id, new PrepareCharacterData(FindPosition(), viewId), character =>
        {
            // The character may be null here; the callback still runs, so the action ends all the
            // same.
            character?.MovementController?.SetLookAtDirection(lookAtDirection, turnAtOnce);
            onSpawned?.Invoke();
        });

    /// <summary>
    /// An empty pointId takes pos without a word; a named point that is not found logs an error and
    /// then takes pos too.
    /// </summary>
    private Vector3 FindPosition()
    {
        var point = pointId == "" ? pos : Stage.FindPoint(pointId, id);
        if (point is null)
            DebugLogAdvanced.LogError(DebugLogType.Quests, "AddCharacterAX: start point not found. Character was spawn to  0 0 0");
        return point ?? pos;
    }
}
