namespace Brambleshire.Game.Town.Waypoints;

/// <summary>What a search knows of one waypoint.</summary>
internal sealed class WaypointListNode(IWaypointNode wayPoint)
{
    public IWaypointNode WayPoint => wayPoint;

    public WaypointListNode? Parent { get; set; }

    /// <summary>The cost of the best way here so far.</summary>
    public float G { get; set; }

    /// <summary>The estimate from here to the end.</summary>
    public float H { get; init; }

    public float F => G + H;

    public bool IsClosed { get; set; }

    /// <summary>Its place in the <see cref="OpenHeap"/>.</summary>
    public int SortedIndex { get; set; } = -1;
}
