namespace Brambleshire.Game.Town.Waypoints;

/// <summary>A point of a path that belongs to no graph.</summary>
public sealed record PathPoint(Vector3 Position, WaypointType WaypointType = WaypointType.Default) : IPathPoint;
