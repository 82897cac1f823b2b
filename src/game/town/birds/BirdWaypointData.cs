namespace Brambleshire.Game.Town.Birds;

/// <summary>A perch, which one bird at a time may reserve.</summary>
public sealed class BirdWaypointData(Vector3 position)
{
    public Vector3 Position => position;

    public bool IsLocked { get; set; }
}
