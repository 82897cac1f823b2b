namespace Brambleshire.Game.Town.Waypoints;

/// <summary>Finds named points, and paths between positions, in the zones of the town.</summary>
public interface IWaypointSystem
{
    void Initialize();

    IWaypointNode? GetPointById(string pointId, string waypointsZoneId);

    void UpdateLockers();

    /// <summary>Calls the task back exactly once, before it returns.</summary>
    void FindPath(string zone, PathFindingTask task);

    /// <summary>Null for an unknown zone or name.</summary>
    Vector3? GetNamedPoint(string zone, string positionName);
}
