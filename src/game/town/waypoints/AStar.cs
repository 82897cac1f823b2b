/*
 * Runs an A* search over one graph, with distances measured by WaypointsManager. FindPath picks a
 * waypoint for each position, then closes the cheapest open one until it closes the end, while
 * NeighbourCheck opens or improves the waypoints around it. Trim then fits the path to the real
 * positions. The table and the heap are reused, so one instance can run only one search at a time.
 */
namespace Brambleshire.Game.Town.Waypoints;

/// <summary>Searches one graph for the path that is shortest on the screen.</summary>
public sealed class AStar(IWaypointPathfinder graph)
{
    private readonly WaypointsManager _view = Locator.GetService<WaypointsManager>();
    /// <summary>
    /// Indexed by waypoint id, so ids must run from 0 to below the node count. Null means not met
    /// in this search.
    /// </summary>
    private readonly WaypointListNode?[] _met = new WaypointListNode?[graph.GetNodes().Count];
    private readonly OpenHeap _sortedOpenList = new();

    /// <returns>An empty path if the end cannot be reached, and null if there is no waypoint to start or end at.</returns>
    public List<IPathPoint>? FindPath(Vector3 startPos, Vector3 endPos)
    {
        // The end comes first and ties the start to its group. The end itself qualifies as a
        // start, so the second lookup fails only if the first does.
        if (FindClosestNode(endPos, otherNode: null) is not { } end || FindClosestNode(startPos, end) is not { } start)
            return null;

        Array.Clear(_met);
        _sortedOpenList.Clear();
        Open(new WaypointListNode(start));
        while (_sortedOpenList.BHGetLowest() is { } current)
        {
            current.IsClosed = true;
            // Tested on closing, not on meeting, as a cheaper way to the end may turn up while it
            // is still open.
            if (current.WayPoint == end)
                return Trim(PathTo(current), startPos, endPos);
            NeighbourCheck(current, end);
        }

        return [];
    }

    private static List<IPathPoint> PathTo(WaypointListNode end)
    {
        List<IPathPoint> path = [];
        for (var node = end; node is not null; node = node.Parent)
            path.Add(node.WayPoint);
        path.Reverse();
        return path;
    }

    private IWaypointNode? FindClosestNode(Vector3 position, IWaypointNode? otherNode) => graph.GetNodes()
        .Where(node => !node.IsLocked() && (otherNode is null || node.GetGroupId() == otherNode.GetGroupId()))
        .MinBy(node => _view.GetWaypointDistance(node.Position, position));

    private void NeighbourCheck(WaypointListNode current, IWaypointNode end)
    {
        for (var i = 0; i < current.WayPoint.GetNeighborsCount(); i++)
        {
            var neighbour = current.WayPoint.GetNeighbor(i);
            if (neighbour.IsLocked())
                continue;

            var cost = current.G + Distance(current.WayPoint, neighbour);
            // A closed waypoint keeps its cost, which is right as long as a direct distance is
            // never longer than a detour.
            if (_met[neighbour.GetID()] is not { } known)
            {
                Open(new WaypointListNode(neighbour) { Parent = current, G = cost, H = Distance(neighbour, end) });
            }
            else if (!known.IsClosed && known.G > cost)
            {
                (known.Parent, known.G) = (current, cost);
                _sortedOpenList.BHSortNode(known);
            }
        }
    }

    private void Open(WaypointListNode node)
    {
        _met[node.WayPoint.GetID()] = node;
        _sortedOpenList.BHInsertNode(node);
    }

    /// <summary>Drops a waypoint at either end that would make the walker double back.</summary>
    private List<IPathPoint> Trim(List<IPathPoint> path, Vector3 startPos, Vector3 endPos)
    {
        if (graph.GetSearchMethod() == WaypointMethod.ExactPosition)
        {
            path.Add(new PathPoint(endPos));
            if (path is [.., var before, var last, var exact] && Distance(exact, before) < Distance(before, last))
                path.RemoveAt(path.Count - 2);
        }

        // With waypoints at 0 and 10 on a line and a start at 4, the second is 6 away, less than
        // 10, so the first is dropped.
        if (path is [var first, var second, ..] && _view.GetWaypointDistance(second.Position, startPos) < Distance(first, second))
            path.RemoveAt(0);
        return path;
    }

    private float Distance(IPathPoint a, IPathPoint b) => _view.GetWaypointDistance(a.Position, b.Position);
}
