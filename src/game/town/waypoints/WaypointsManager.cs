namespace Brambleshire.Game.Town.Waypoints;

/// <summary>Settings.</summary>
// TODO(town): a stand-in, with only what start-up calls.
public sealed class WaypointsManager : Asset;
