namespace Brambleshire.Game.Town.Waypoints;

/// <summary>A point of a walking graph.</summary>
public interface IWaypointNode : IPathPoint
{
    bool IsLocked();

    string? GetGroupId();

    int GetID();

    int GetNeighborsCount();

    IWaypointNode GetNeighbor(int index);

    void UpdateLock();
}
