namespace Brambleshire.Game.Town.Waypoints;

/// <summary>The graph of one zone, as the search sees it.</summary>
public interface IWaypointPathfinder
{
    void UpdateLockers();

    WaypointMethod GetSearchMethod();

    IReadOnlyList<IWaypointNode> GetNodes();

    IWaypointNode GetById(int id);
}
