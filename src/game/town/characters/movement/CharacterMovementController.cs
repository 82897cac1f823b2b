using Brambleshire.Game.Town.Puppets;
using Brambleshire.Game.Town.Waypoints;

namespace Brambleshire.Game.Town.Characters.Movement;

/// <summary>Walks a character along the waypoints at a steady pace on screen, and turns it to where it goes.</summary>
public sealed class CharacterMovementController : Component, IMovementController
{
    private const float POSITION_EPSILON = 0.1f;
    private const float ROTATION_SPEED = 7;

    /// <summary>Nobody should wait for a quest's actor who is out of sight.</summary>
    private const float UnseenSpeed = 100;

    [Authored] private PuppetFacing _facing = null!;

    private List<IPathPoint> _currentMovePoints = [];
    private BaseCharacter _character = null!;
    private ICharacterMovement? _characterMovement;
    private HumanMoveParams? _humanMoveParams;
    private Action? _onMoveFinished;
    private float? _newRotation;
    private float _deltarotationSpeed = 1;

    public int LookAtDirection { get; private set; } = Facing.None;

    private static WaypointsManager Waypoints => Locator.GetService<WaypointsManager>();

    private bool IsUnseenInQuest => _character is Human { IsViewReady: true }
        && Locator.FindService<IStoryProgress>() is { IsPlayingNow: true } && !_character.Puppet.IsVisible;

    public void Init(BaseCharacter character) => _character = character;

    public float GetCurrentSpeed() => _characterMovement?.GetCurrentSpeed() ?? 0;

    public bool IsMoving() => _currentMovePoints.Count > 0;

    public void Move(BaseMoveParams moveParams, ICharacterMovement characterMovement, Action? onMoveFinished)
    {
        if (moveParams is not HumanMoveParams request || Waypoints.WaypointSystem is not { } system)
        {
            onMoveFinished?.Invoke();
            return;
        }

        (_humanMoveParams, _characterMovement, _onMoveFinished) = (request, characterMovement, onMoveFinished);
        system.FindPath(_character.Settings.Zone, request.task with { startPosition = Node.Position, storeRef = SetList });
    }

    public void SetLookAtDirection(int direction, bool immediately)
    {
        LookAtDirection = direction;
        if (direction == Facing.None)
            return;

        _newRotation = Facing.GetAngleFromDirection(direction);
        if (immediately)
            _facing.Yaw = _newRotation.Value;
    }

    public void StopMove()
    {
        // The request stays until the next move: a later stop turns or removes the character as this one did.
        var request = _humanMoveParams;
        _currentMovePoints.Clear();
        _characterMovement = null;
        if (request is { destroyAfter: true })
            Locator.GetService<CharactersController>().DestroyCharacter(_character);
        else if (request is not null)
            SetLookAtDirection(request.directionAfter, immediately: false);
        ReportEnd();
    }

    public void Disable() => Enabled = false;

    protected override void Update()
    {
        if (_newRotation is { } wanted)
            _facing.Yaw = Scalar.LerpAngle(_facing.Yaw, wanted, _deltarotationSpeed * ROTATION_SPEED * Clock.DeltaTime);
        if (IsMoving())
            MoveUpdate();
    }

    /// <summary>A human back from the save turns to where it last looked, unless it has been told where to look meanwhile.</summary>
    protected override void OnStarted()
    {
        if (_character is Human { SaveData: { } record } && LookAtDirection == Facing.None)
            SetLookAtDirection(record.LookAtDirection, immediately: false);
    }

    // Whoever waits for this walk would otherwise wait for ever.
    protected override void OnDestroyed() => ReportEnd();

    private void SetList(List<IPathPoint>? path)
    {
        _currentMovePoints = PathSmoothing.MakePathSmooth(path ?? []);
        if (!IsMoving())
            StopMove();
    }

    private void MoveUpdate()
    {
        var target = _currentMovePoints[0].Position;
        // Heading straight into the screen, it keeps the way it faces now.
        _newRotation = Waypoints.GetLookRotation(target - Node.Position) is not { } yaw ? _facing.Yaw
            : _humanMoveParams is { moveSpeed: < 0 } ? yaw - 180 : yaw;

        Node.Position = StepTowards(target);
        var distance = Vector3.Distance(Node.Position, target);
        _deltarotationSpeed = distance > 1 ? 2 : 1;
        if (distance >= POSITION_EPSILON)
            return;

        if (_currentMovePoints is [{ WaypointType: WaypointType.Teleport }, { WaypointType: WaypointType.Teleport } exit, ..])
            Node.Position = exit.Position;
        _currentMovePoints.RemoveAt(0);
        if (!IsMoving())
            StopMove();
    }

    /// <summary>The step is measured on screen, so depth costs no time.</summary>
    private Vector3 StepTowards(Vector3 target)
    {
        var step = (IsUnseenInQuest ? UnseenSpeed : Math.Abs(GetCurrentSpeed())) * Clock.DeltaTime;
        var distance = Waypoints.GetWaypointDistance(Node.Position, target);
        return distance <= step ? target : Vector3.Lerp(Node.Position, target, step / distance);
    }

    private void ReportEnd()
    {
        var onMoveFinished = _onMoveFinished;
        _onMoveFinished = null;
        onMoveFinished?.Invoke();
    }
}
