namespace Brambleshire.Game.Town.Waypoints;

/// <summary>How a walker passes a point.</summary>
public enum WaypointType
{
    Default = 0,

    /// <summary>Between two of these in a row the walker jumps.</summary>
    Teleport = 1,
}
