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

    public int ID;
    private WaypointData[] _neighbors = [];

    public Vector3 Position => position;

    public WaypointType WaypointType => wpType;

    public bool IsLocked() => locked;

    public string? GetGroupId() => groupId;

    public int GetID() => ID;

    public int GetNeighborsCount() => _neighbors.Length;

    public IWaypointNode GetNeighbor(int index) => _neighbors[index];

    /// <summary>A stored point's lock never changes.</summary>
    public void UpdateLock()
    {
    }

    public override string ToString() => nodeName == "" ? $"waypoint {ID}" : $"waypoint '{nodeName}'";

    internal void Link(WaypointData[] map) =>
        _neighbors = [.. neighbors_id.Select(id => Array.Find(map, node => node.ID == id)).OfType<WaypointData>()];
}
