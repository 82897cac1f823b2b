/*
 * Answers path requests on one zone's waypoints. Initialize has to run first, as it links the
 * neighbours, fills the names and makes the search. InsertInQueue then walks the stops leg by leg
 * and hands the joined path to the task before it returns.
 */
namespace Brambleshire.Game.Town.Waypoints;

/// <summary>The stored walking graph of one zone.</summary>
public sealed class ScriptableWaypointPathFinder : Asset, IWaypointPathfinder, ICheckable
{
    public string Id = "";
    public WaypointData[] Map = [];
    public WaypointMethod SearchMethod = WaypointMethod.ClosestWaypoint;

    private readonly Dictionary<string, WaypointData> _namedNodes = [];
    private AStar? _aStar;

    public IReadOnlyDictionary<string, WaypointData> NamedNodes => _namedNodes;

    /// <summary>
    /// Extends the path in place without the leg's first point, so a leg of one point adds nothing.
    /// </summary>
    public static void AppendPath(List<IPathPoint> path, List<IPathPoint> leg) => path.AddRange(leg.Skip(1));

    public void Initialize()
    {
        // The search sizes its table to the map as it is now, so a map that grows needs another
        // Initialize.
        _aStar = new AStar(this);
        foreach (var node in Map)
        {
            node.Link(Map);
            if (node.nodeName != "")
                _namedNodes.TryAdd(node.nodeName, node);
        }
    }

    public void UpdateLockers() => Array.ForEach(Map, node => node.UpdateLock());

    public WaypointMethod GetSearchMethod() => SearchMethod;

    public IReadOnlyList<IWaypointNode> GetNodes() => Map;

    /// <summary>
    /// Works only while each id equals its index, which WaypointGraphCheck verifies.
    /// </summary>
    public IWaypointNode GetById(int id) => Map[id];

    public Vector3? GetNamedPoint(string name) => _namedNodes.GetValueOrDefault(name)?.Position;

    /// <summary>Searches at once. A leg that cannot be walked fails the whole path.</summary>
    public void InsertInQueue(PathFindingTask task)
    {
        var search = _aStar ?? throw new InvalidOperationException($"The waypoints of the zone '{Id}' are not initialised.");
        Vector3[] stops = [task.startPosition, .. task.transitionalPositions ?? [], task.endPosition];
        var path = search.FindPath(stops[0], stops[1]);
        // An empty or null result ends the loop and is passed on as it is.
        for (var i = 2; i < stops.Length && path is [_, ..]; i++)
        {
            var leg = search.FindPath(stops[i - 1], stops[i]);
            if (leg is [_, ..])
                AppendPath(path, leg);
            else
                path = leg;
        }

        task.storeRef(path);
    }

    public IEnumerable<string> Faults() => WaypointGraphCheck.Faults(Map);
}
