/*
 * Finds the graph whose Id is the given zone and hands the request to it. Initialize must come
 * before FindPath, because a zone without its search throws.
 */
namespace Brambleshire.Game.Town.Waypoints;

/// <summary>The stored graphs, one for each zone.</summary>
public sealed class ScriptableWaypointSystem : Asset, IWaypointSystem
{
    public ScriptableWaypointPathFinder[] waypointPathfinders = [];

    public void Initialize() => Array.ForEach(waypointPathfinders, zone => zone.Initialize());

    public void UpdateLockers() => Array.ForEach(waypointPathfinders, zone => zone.UpdateLockers());

    public ScriptableWaypointPathFinder? ZonePathfinder(string zone) => Array.Find(waypointPathfinders, graph => graph.Id == zone);

    /// <summary>
    /// Reads the maps themselves, so it needs no Initialize, unlike GetNamedPoint. The test for an
    /// empty id keeps it from matching unnamed waypoints.
    /// </summary>
    public IWaypointNode? GetPointById(string pointId, string waypointsZoneId) => waypointPathfinders
        .Where(graph => graph.Id == waypointsZoneId)
        .SelectMany(graph => graph.Map)
        .FirstOrDefault(node => pointId != "" && node.nodeName == pointId);

    public Vector3? GetNamedPoint(string zone, string positionName) => ZonePathfinder(zone)?.GetNamedPoint(positionName);

    public void FindPath(string zone, PathFindingTask task)
    {
        // An unknown zone is answered with null, so the caller still hears back.
        if (ZonePathfinder(zone) is { } graph)
            graph.InsertInQueue(task);
        else
            task.storeRef(null);
    }
}
