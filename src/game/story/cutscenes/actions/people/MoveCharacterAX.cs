/*
 * Sends the character's movement controller to the waypoint, with Finish as the walk's callback.
 * Update also finishes the action when the walker stands still, for a walk whose callback does not
 * come. A missing character or waypoint ends the action at once. The forced endings skip the walk
 * and set the position directly.
 */
using Brambleshire.Game.Town.Characters;
using Brambleshire.Game.Town.Characters.Movement;
using Brambleshire.Game.Town.Waypoints;

namespace Brambleshire.Game.Story.Cutscenes.Actions.People;

/// <summary>Walks a character to a waypoint, and perhaps out of town.</summary>
public sealed class MoveCharacterAX : ActionX, IWaypointDepend
{
    [Authored, CharacterId] private string _id = "";
    [Authored, WaypointName] private string _endPoint = "";
    [Authored] private MoveSpeed _moveSpeed = null!;
    [Authored] private bool _destroyAfter;
    [Authored] private int _directionToLookAfter = Facing.None;

    private IMovementController? _walker;

    public string WaypointName => _endPoint;

    /// <summary>
    /// Fills the authored fields for a walk that is made in code, and returns this so that it can
    /// follow the constructor.
    /// </summary>
    public MoveCharacterAX SetData(string id, string endPoint, MoveSpeed moveSpeed, bool destroyAfter, int directionToLookAfter)
    {
        (_id, _endPoint, _moveSpeed, _destroyAfter, _directionToLookAfter) = (id, endPoint, moveSpeed, destroyAfter, directionToLookAfter);
        return this;
    }

    /// <summary>A walk that another has replaced never calls back.</summary>
    public override void Update()
    {
        // Without a walker the comparison is null == false, which does not hold, so nothing
        // finishes here.
        if (_walker?.IsMoving() == false)
            Finish();
    }

    public override void ForceFinish()
    {
        base.ForceFinish();
        PlaceAtEnd();
    }

    public override void ForceComplete()
    {
        PlaceAtEnd();
        if (_destroyAfter)
            Stage.Characters.DestroyCharacter(_id);
    }

    protected override void OnStart()
    {
        _walker = Stage.Characters.GetCharacter(_id)?.MovementController;
        if (_walker is null)
            Finish();
        else if (Stage.FindPoint(_endPoint, _id) is { } end)
            Walk(_walker, end);
        else
        {
            DebugLogAdvanced.LogError(DebugLogType.Quests, $"Waypoint {_endPoint} not found!");
            Finish();
        }
    }

    private void Walk(IMovementController walker, Vector3 end)
    {
        var request = new HumanMoveParams(end)
        {
            directionAfter = _directionToLookAfter,
            destroyAfter = _destroyAfter,
            moveSpeed = _moveSpeed,
        };
        walker.Move(request, new ConstantSpeedCharacterMovement(_moveSpeed), Finish);
        // The character leaves the list as its walk begins, not when it arrives; destroying it is
        // left to the walk, through destroyAfter.
        if (_destroyAfter)
            Stage.Characters.TryRemoveCharacterFromList(_id);
    }

    /// <summary>
    /// Changes nothing if the waypoint or the character is missing, and sets only the position, not
    /// the direction.
    /// </summary>
    private void PlaceAtEnd()
    {
        if (Stage.FindPoint(_endPoint, _id) is { } end)
            Stage.Characters.GetCharacter(_id)?.Node.Position = end;
    }
}
