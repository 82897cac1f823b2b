namespace Brambleshire.Game.Town.Waypoints;

/// <summary>Where a path ends.</summary>
public enum WaypointMethod
{
    ExactPosition = 0,
    ClosestWaypoint = 1,
}
