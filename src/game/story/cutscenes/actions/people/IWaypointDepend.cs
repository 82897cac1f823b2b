using Brambleshire.Game.Town.Waypoints;

namespace Brambleshire.Game.Story.Cutscenes.Actions.People;

/// <summary>An action that needs a waypoint.</summary>
public interface IWaypointDepend
{
    string WaypointName { get; }
}
