namespace Brambleshire.Game.Town.Waypoints;

/// <summary>A request for a path, by way of some positions if they are given.</summary>
/// <param name="storeRef">Gets the path: empty if the end cannot be reached, and null if there is no waypoint to start or end at.</param>
public readonly record struct PathFindingTask(
    Vector3 startPosition, Vector3 endPosition, Action<List<IPathPoint>?> storeRef, IReadOnlyList<Vector3>? transitionalPositions = null);
