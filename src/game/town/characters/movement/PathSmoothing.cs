using Brambleshire.Game.Town.Waypoints;

namespace Brambleshire.Game.Town.Characters.Movement;

/// <summary>Rounds the corners of a path by cutting them, twice over.</summary>
public static class PathSmoothing
{
    public static List<IPathPoint> MakePathSmooth(List<IPathPoint> path) => CutCorners(CutCorners(path));

    /// <summary>The last point stays, and so does a teleport with the stretch that starts at it.</summary>
    private static List<IPathPoint> CutCorners(List<IPathPoint> path)
    {
        var cut = new List<IPathPoint>(path.Count * 2);
        for (var i = 0; i < path.Count; i++)
        {
            if (i == path.Count - 1 || path[i].WaypointType == WaypointType.Teleport)
            {
                cut.Add(path[i]);
                continue;
            }

            cut.Add(new PathPoint(Vector3.Lerp(path[i].Position, path[i + 1].Position, 0.25f)));
            cut.Add(new PathPoint(Vector3.Lerp(path[i].Position, path[i + 1].Position, 0.75f)));
        }

        return cut;
    }
}
