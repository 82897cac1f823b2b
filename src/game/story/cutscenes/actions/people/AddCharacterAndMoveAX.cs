/*
 * Chains an AddCharacterAX and a MoveCharacterAX, both built from the fields here. OnStart
 * launches AddAndMove without awaiting it; that waits for the spawn to complete, then starts the
 * walk. Update drives the walk and finishes this action once the walk is complete.
 */
using Brambleshire.Game.Town.Characters;
using Brambleshire.Game.Town.Characters.Movement;
using Brambleshire.Game.Town.Waypoints;

namespace Brambleshire.Game.Story.Cutscenes.Actions.People;

/// <summary>Brings a character in at one waypoint and walks it to another.</summary>
public sealed class AddCharacterAndMoveAX : ActionX, IWaypointDepend
{
    [CharacterId] public string id = "";
    [WaypointName] public string pointId = "";
    public string viewId = "";
    public int lookAtDirection = Facing.None;
    public bool lookAtImmediately = true;
    public Vector3 pos;

    [Authored, WaypointName] private string _endPoint = "";
    [Authored] private MoveSpeed _moveSpeed = null!;
    [Authored] private bool _destroyAfter;
    [Authored] private int _directionToLookAfter = Facing.None;

    /// <summary>
    /// Null until the spawn has ended, so Update does nothing before there is a walk to drive.
    /// </summary>
    private MoveCharacterAX? _moveCharacterAX;

    public string WaypointName => pointId;

    public string WaypointNameMove => _endPoint;

    public override void Update()
    {
        _moveCharacterAX?.Update();
        if (_moveCharacterAX is { IsCompleted: true })
            Finish();
    }

    public override void ForceComplete()
    {
        // Spawning takes a few frames, so one who stays is put straight where the walk would end.
        if (_destroyAfter)
            CreateMove().ForceComplete();
        else
            CreateAdd(_endPoint).ForceComplete();
    }

    protected override void OnStart() => AddAndMove().Forget();

    private async Task AddAndMove()
    {
        // A walk kept from an earlier run would already be complete, and Update would finish this
        // run before its own walk began.
        _moveCharacterAX = null;
        var add = CreateAdd(pointId);
        add.Start();
        await Delay.Until(() => add.IsCompleted);
        _moveCharacterAX = CreateMove();
        _moveCharacterAX.Start();
    }

    /// <summary>
    /// The point is a parameter because ForceComplete adds the character at _endPoint, while a
    /// played action adds it at pointId.
    /// </summary>
    private AddCharacterAX CreateAdd(string point) => new()
    {
        id = id,
        pointId = point,
        viewId = viewId,
        lookAtDirection = lookAtDirection,
        lookAtImmediately = lookAtImmediately,
        pos = pos,
    };

    private MoveCharacterAX CreateMove() => new MoveCharacterAX().SetData(id, _endPoint, _moveSpeed, _destroyAfter, _directionToLookAfter);
}
