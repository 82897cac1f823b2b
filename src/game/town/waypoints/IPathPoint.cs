namespace Brambleshire.Game.Town.Waypoints;

/// <summary>One point of a path.</summary>
public interface IPathPoint
{
    Vector3 Position { get; }

    WaypointType WaypointType { get; }
}
