namespace Brambleshire.Game.Town.Waypoints;

/// <summary>A stored point of a walking graph. Its id is its index in the map.</summary>
public sealed class WaypointData : IWaypointNode
{
    public string nodeName = "";
    public Vector3 position;
    public int[] neighbors_id = [];
    public string? groupId;
    public WaypointType wpType;

    /// <summary>A locked point is never entered, nor chosen as a start or an end.</summary>
    public bool locked;

    [Authored] private int _id;
    private WaypointData[] _neighbours = [];

    public Vector3 Position => position;

    public WaypointType WaypointType => wpType;

    public bool IsLocked() => locked;

    public string? GetGroupId() => groupId;

    public int GetID() => _id;

    public int GetNeighborsCount() => _neighbours.Length;

    public IWaypointNode GetNeighbor(int index) => _neighbours[index];

    /// <summary>A stored point's lock never changes.</summary>
    public void UpdateLock()
    {
    }

    public override string ToString() => nodeName == "" ? $"waypoint {_id}" : $"waypoint '{nodeName}'";

    internal void Link(WaypointData[] map) =>
        _neighbours = [.. neighbors_id.Select(id => Array.Find(map, node => node._id == id)).OfType<WaypointData>()];
}
