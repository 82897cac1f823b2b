/*
 * Checks a map in two stages and returns a message for each fault. The ids, neighbours and names
 * come first, and only if they are in order does it test that the first unlocked waypoint can
 * reach each other one and be reached from it. Together these mean that any unlocked waypoint can
 * reach any other.
 */
namespace Brambleshire.Game.Town.Waypoints;

/// <summary>Finds what would strand a walker, and so hang a cutscene.</summary>
internal static class WaypointGraphCheck
{
    public static List<string> Faults(WaypointData[] map)
    {
        List<string> faults =
        [
            .. map.Where((node, index) => node.GetID() != index).Select(node => $"the id of {node} is not its place in the map"),
            .. map.Where(node => node.neighbors_id.Any(id => id < 0 || id >= map.Length))
                .Select(node => $"{node} has an unknown neighbour"),
            .. map.CountBy(node => node.nodeName).Where(name => name is { Key: not "", Value: > 1 })
                .Select(name => $"'{name.Key}' is used twice"),
        ];
        var open = map.Where(node => !node.locked).ToList();
        if (faults.Count > 0 || open is not [var first, ..])
            return faults;

        var onward = Reach(first, from => open.Where(to => from.neighbors_id.Contains(to.GetID())));
        // Links are one-way, so this follows them backwards. If 0 lists 1 but 1 lists nothing, 1
        // is in onward but not in back.
        var back = Reach(first, to => open.Where(from => from.neighbors_id.Contains(to.GetID())));
        faults.AddRange(open.Except(onward).Select(node => $"{node} cannot be reached from {first}"));
        faults.AddRange(open.Except(back).Select(node => $"{first} cannot be reached from {node}"));
        return faults;
    }

    private static HashSet<WaypointData> Reach(WaypointData start, Func<WaypointData, IEnumerable<WaypointData>> next)
    {
        HashSet<WaypointData> reached = [start];
        var waiting = new Stack<WaypointData>(reached);
        while (waiting.TryPop(out var node))
        {
            // Add is false for a waypoint already reached, so loops in the graph come to an end.
            foreach (var found in next(node).Where(reached.Add))
                waiting.Push(found);
        }

        return reached;
    }
}
