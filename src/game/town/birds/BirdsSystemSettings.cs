namespace Brambleshire.Game.Town.Birds;

/// <summary>The flock: its kinds and size, where it comes from and goes to, and its perches.</summary>
public sealed class BirdsSystemSettings : Asset, ICheckable
{
    public MinMaxValueInt SpawnDelay;
    public int MaxBirdCount;
    public Template[] BirdsPrefabs = [];
    public Vector3[] StartWaypoins = [];
    public Vector3[] EndWaypoints = [];

    /// <summary>Where the landing spirals begin; a bird comes to rest the spiral's drop below.</summary>
    public Vector3[] IdleWaypoints = [];

    public IEnumerable<string> Faults() =>
        BirdsPrefabs is [] || StartWaypoins is [] || EndWaypoints is [] ? ["a flock needs a kind of bird, a start and an end"] : [];
}
