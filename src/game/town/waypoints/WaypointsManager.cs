namespace Brambleshire.Game.Town.Waypoints;

/// <summary>The town's walking graphs, and the three vectors of its tilted view.</summary>
public sealed class WaypointsManager : Asset
{
    public const string Location = "town/waypoints";

    /// <summary>Distances ignore the component along it.</summary>
    public Vector3 cameraPlaneNormal = Vector3.UnitZ;

    /// <summary>The axis about which people and birds turn.</summary>
    public Vector3 characterPlaneNormal = new(0, Ground.DepthPerHeight, -1);

    /// <summary>The way a character faces at zero rotation.</summary>
    public Vector3 characterLookVector = new(0, 1, Ground.DepthPerHeight);

    [Authored] private Asset? _waypointSystem;

    public IWaypointSystem? WaypointSystem => _waypointSystem as IWaypointSystem;

    public void Init()
    {
        if (WaypointSystem is { } system)
            system.Initialize();
        else
            DebugLogAdvanced.LogError("waypointSystem must implement IWaypointSystem interface!");
    }

    /// <summary>How far apart two points are on the screen's plane.</summary>
    public float GetWaypointDistance(Vector3 a, Vector3 b) => Flatten(b - a).Length();

    /// <summary>The vector without its component along <see cref="cameraPlaneNormal"/>.</summary>
    public Vector3 Flatten(Vector3 vector)
    {
        var squared = cameraPlaneNormal.LengthSquared();
        return squared < float.Epsilon ? vector : vector - cameraPlaneNormal * Vector3.Dot(vector, cameraPlaneNormal) / squared;
    }
}
