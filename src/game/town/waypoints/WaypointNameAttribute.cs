namespace Brambleshire.Game.Town.Waypoints;

/// <summary>Marks an authored text as the name of a waypoint, so that the content check looks it up.</summary>
public sealed class WaypointNameAttribute(string zone = "Quests") : NameAttribute
{
    public override string? Fault(string name) =>
        Assets.Find<WaypointsManager>(WaypointsManager.Location)?.WaypointSystem?.GetPointById(name, zone) is null
            ? $"there is no waypoint '{name}' in the zone '{zone}'"
            : null;
}
