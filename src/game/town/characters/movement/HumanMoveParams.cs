using Brambleshire.Game.Town.Waypoints;

namespace Brambleshire.Game.Town.Characters.Movement;

/// <summary>A request to move.</summary>
public abstract class BaseMoveParams;

/// <summary>A request to walk the waypoints.</summary>
public sealed class HumanMoveParams(Vector3 endPosition) : BaseMoveParams
{
    /// <summary>The movement controller fills in the start and the callback.</summary>
    public PathFindingTask task = new() { endPosition = endPosition };
    public int directionAfter = Facing.None;
    public bool destroyAfter;

    /// <summary>Below zero the character walks backwards.</summary>
    public float moveSpeed;
}
