/*
 * Runs the flock as a loop that starts on enable and is torn down on disable. A timed routine and
 * each departing bird both call CreateBird, which reserves a perch and hands the bird three
 * commands: fly to the perch, land, fly to an end point. The landing command releases the perch,
 * and the bird's event brings control back here to remove it and try for another.
 */
using Brambleshire.Game.Town.Waypoints;

namespace Brambleshire.Game.Town.Birds;

/// <summary>Keeps a small flock alive: each bird flies in, rests on a free perch and flies off, and another takes its place.</summary>
public sealed class BirdsController : Component
{
    private readonly List<BirdAI> _spawnedBirds = [];

    [Authored] private BirdsSystemSettings _settings = null!;

    private List<BirdWaypointData> _idleWaypointsData = [];

    public void Initialize()
    {
        _idleWaypointsData = [.. _settings.IdleWaypoints.Select(position => new BirdWaypointData(position))];
        StartRoutine(SpawnBirds());
    }

    public void ResetSystem()
    {
        StopRoutines();
        _spawnedBirds.ForEach(bird => bird.Node.Destroy());
        _spawnedBirds.Clear();
        // A bird destroyed before its landing finished has not released its perch, so the locks
        // are cleared here.
        _idleWaypointsData.ForEach(perch => perch.IsLocked = false);
    }

    protected override void OnEnabled() => Initialize();

    protected override void OnDisabled() => ResetSystem();

    private IEnumerator<Wait> SpawnBirds()
    {
        // The town is loaded before the view's vectors are, and a bird needs those to face its way.
        yield return Wait.While(static () => Locator.FindService<WaypointsManager>() is null);
        while (true)
        {
            CreateBird();
            yield return Wait.Seconds(_settings.SpawnDelay.GetRandom());
        }
    }

    private void CreateBird()
    {
        // The cap is checked here because both callers pass through; with a maximum of 3 and three
        // birds out, the tick adds nothing.
        if (_spawnedBirds.Count >= _settings.MaxBirdCount || _idleWaypointsData.FindAll(perch => !perch.IsLocked) is not [_, ..] free)
            return;

        var template = _settings.BirdsPrefabs.RandomItem();
        var node = template.Instantiate(Node);
        // Checked before a perch is locked, so a template without the component takes none out of
        // use.
        if (node.Get<BirdAI>() is not { } bird)
        {
            Log.Error($"birdAI is absent on {template.AssetName}");
            node.Destroy();
            return;
        }

        var perch = free.RandomItem();
        // Locked at take-off, not on arrival, so that a bird created during this flight cannot
        // choose the same perch.
        perch.IsLocked = true;
        node.Position = _settings.StartWaypoins.RandomItem();
        _spawnedBirds.Add(bird);
        bird.OnDestinationReached += OnDestinationReached;
        var end = _settings.EndWaypoints.RandomItem();
        bird.InitializeBird([new MoveBirdCommand(perch.Position), new LandBirdCommand(perch), new MoveBirdCommand(end)]);
    }

    private void OnDestinationReached(BirdAI bird)
    {
        // Removed first, since CreateBird counts this list and at the cap would refuse the
        // replacement.
        _spawnedBirds.Remove(bird);
        bird.Node.Destroy();
        CreateBird();
    }
}
