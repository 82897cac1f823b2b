/*
 * Checks the search for walking paths over a small map of waypoints. Load writes the map into test
 * content with the wanted search method and initializes the system. Find asks for one path and
 * hands back what the callback received: a list of points, an empty list when there is no way, or
 * null for an unknown zone.
 */
using System.Numerics;
using Brambleshire.Engine.Content;
using Brambleshire.Game.Frame.Services;
using Brambleshire.Game.Town.Waypoints;

namespace Brambleshire.Game.Tests.Town;

public sealed class PathFindingTests : EngineTest
{
    // From a to d there is a way by b, deep but short on the screen, and one by c. The lock cuts f off; g is a group of its own.
    private const string Map = """
        - { id: 0, nodeName: a, position: [0, 0, 0], neighbors_id: [2, 1, 6] }
        - { id: 1, nodeName: b, position: [5, 1, 90], neighbors_id: [0, 3] }
        - { id: 2, nodeName: c, position: [5, -4, 0], neighbors_id: [0, 3] }
        - { id: 3, nodeName: d, position: [10, 0, 0], neighbors_id: [1, 2, 4] }
        - { id: 4, nodeName: e, position: [15, 0, 0], neighbors_id: [3, 5], locked: true }
        - { id: 5, nodeName: f, position: [20, 0, 0], neighbors_id: [4] }
        - { id: 6, nodeName: g, position: [-5, 0, 0], neighbors_id: [0], groupId: yard }
        """;

    [Theory]
    [InlineData("ClosestWaypoint", 0, 10, "0 5 10")]
    [InlineData("ClosestWaypoint", 2, 9, "5 10")]
    [InlineData("ClosestWaypoint", 0, 1, "0")]
    [InlineData("ClosestWaypoint", -5, 10, "0 5 10")]
    [InlineData("ClosestWaypoint", 0, 20, "")]
    [InlineData("ExactPosition", 0, 11, "0 5 10 11")]
    [InlineData("ExactPosition", 0, 9, "0 5 9")]
    [InlineData("ExactPosition", 1, 2, "2")]
    public void FindsThePathThatIsShortestOnTheScreen(string method, float from, float to, string expected)
    {
        // Depth is left out of the lengths: by b the way is 2 × √26 ≈ 10.2, by c 2 × √41 ≈ 12.8.
        // ClosestWaypoint ends on a waypoint, ExactPosition on the target itself. From 2 the path
        // starts at 5, without walking back to 0, and from -5 it starts at a, since g belongs to
        // another group.
        var path = Find(Load(method), "Quests", from, to);

        Assert.Equal(expected, string.Join(' ', path!.Select(point => point.Position.X)));
        // b and c share x = 5, so the text above cannot tell them apart. Only c lies below zero,
        // which rules it out.
        Assert.DoesNotContain(path!, point => point.Position.Y < 0);
    }

    [Fact]
    public void JoinsLegsAndAlwaysCallsBack()
    {
        var system = Load("ClosestWaypoint");

        // Two legs, out to 10 and back to 0, are joined with the shared point 10 listed once.
        Assert.Equal([0, 5, 10, 5, 0], Find(system, "Quests", 0, 0, new Vector3(10, 0, 0))!.Select(point => point.Position.X));
        // The stop at 20 lies behind the lock, so the whole path is empty, although the target
        // itself could be reached.
        Assert.Empty(Find(system, "Quests", 0, 10, new Vector3(20, 0, 0))!);
        Assert.Null(Find(system, "Elsewhere", 0, 10));
    }

    [Fact]
    public void TheCheckNamesAStrandedWaypoint()
    {
        var faults = Load("ClosestWaypoint").ZonePathfinder("Quests")!.Faults();

        Assert.Equal(["waypoint 'f' cannot be reached from waypoint 'a'", "waypoint 'a' cannot be reached from waypoint 'f'"], faults);
    }

    private static List<IPathPoint>? Find(IWaypointSystem system, string zone, float from, float to, params Vector3[] via)
    {
        List<List<IPathPoint>?> results = [];
        system.FindPath(zone, new PathFindingTask(new Vector3(from, 0, 0), new Vector3(to, 0, 0), results.Add, via));
        // The callback must have come exactly once by the time FindPath returns.
        return Assert.Single(results);
    }

    private ScriptableWaypointSystem Load(string method)
    {
        Locator.Register(new WaypointsManager());
        // Each further line of the map is indented to match its place under "map:", since YAML
        // nests by indentation.
        var map = Map.Replace("\n", "\n    ");
        var zone = $"id: Quests\n    searchMethod: {method}\n    map:\n    {map}";
        WriteContent("test/lanes", $"ScriptableWaypointSystem:\n  waypointPathfinders:\n    {zone}");
        var system = Assets.Load<ScriptableWaypointSystem>("test/lanes");
        system.Initialize();
        return system;
    }
}
