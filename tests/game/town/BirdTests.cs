/*
 * Checks the town's flock of birds and the curve they can fly along. The flock tests build a
 * BirdsController from settings with a single perch and follow its birds as children of its node.
 * PassUntil moves the clock on until a bird reaches the awaited state.
 */
using System.Numerics;
using Brambleshire.Engine.Motion;
using Brambleshire.Game.Frame.Services;
using Brambleshire.Game.Town.Birds;
using Brambleshire.Game.Town.Waypoints;

namespace Brambleshire.Game.Tests.Town;

public sealed class BirdTests : EngineTest
{
    [Fact]
    public void ABirdKeepsItsPerchToItselfThenLeavesAndAnotherComes()
    {
        Locator.Register(new WaypointsManager());
        var flock = Build("""
            BirdsController:
              settings:
                spawnDelay: [1, 1]
                maxBirdCount: 3
                birdsPrefabs: [{ use: town/birds/bird, with: { kind: robin } }]
                startWaypoins: [[-9, 0, 0]]
                endWaypoints: [[9, 0, 0]]
                idleWaypoints: [[2, 0.92, 0]]
            """);
        Step(2);
        var first = flock.Children[0];

        PassUntil(() => first.Require<Animator>().IsIn("Perch"));
        Pass(1);
        // Three birds are allowed and one may come each second, but the only perch is taken, so no
        // second bird appears.
        Assert.Single(flock.Children);
        // The perch lies at height 0.92, while the bird's node is expected at height 0 below it.
        Assert.InRange(Vector3.Distance(first.Position, new Vector3(2, 0, 0)), 0, 0.05);

        PassUntil(() => first.IsDestroyed);
        Assert.NotNull(flock.GetInChildren<BirdAI>());
    }

    [Fact]
    public void AFlockWithNowhereToComeFromSaysSo()
    {
        // The start list is empty here, so spawning fails with an error that the test collects.
        Locator.Register(new WaypointsManager());
        Build("""
            BirdsController:
              settings:
                spawnDelay: [1, 1]
                maxBirdCount: 3
                birdsPrefabs: [{ use: town/birds/bird, with: { kind: robin } }]
                startWaypoins: []
                endWaypoints: [[9, 0, 0]]
                idleWaypoints: [[2, 0.92, 0]]
            """);
        Step(2);

        Assert.Contains(TakeErrors(), error => error.Contains("Cannot select a random item from an empty list"));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 10)]
    [InlineData(1.5, 10)]
    public void AnEvenlySpreadCurveRunsFromItsStartToItsEnd(float percentage, float x)
    {
        // The inner points bend the curve up and down, yet both ends lie at height 0. A percentage
        // of 1.5 is held at the end point, x = 10.
        var curve = new BezierData(Vector3.Zero, new Vector3(2, 5, 0), new Vector3(8, -5, 0), new Vector3(10, 0, 0));

        Assert.Equal(new Vector3(x, 0, 0), curve.GetPoint(percentage));
    }

    private static void PassUntil(Func<bool> condition)
    {
        // Gives up after 60 seconds of game time, so a state that never comes fails the test
        // instead of hanging it.
        for (var second = 0; second < 60 && !condition(); second++)
            Pass(1);
        Assert.True(condition());
    }
}
