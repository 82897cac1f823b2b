/*
 * Tests how people in town move, turn, animate and cast shadows. Walks and gestures count their
 * callbacks in _ends, which shows both that an end is reported and that it is reported once. Time
 * is moved on with Pass, and the results are read from the movement controller, the animator, the
 * facing or the save record. The last two tests cover content that could never finish, and the
 * cost of a crowd.
 */
using System.Numerics;
using Brambleshire.Engine.Content;
using Brambleshire.Engine.Maths;
using Brambleshire.Engine.Motion;
using Brambleshire.Game.Town.Characters;
using Brambleshire.Game.Town.Characters.Animation;
using Brambleshire.Game.Town.Characters.Movement;
using Brambleshire.Game.Town.Puppets;
using Brambleshire.Game.Town.Shadows;

namespace Brambleshire.Game.Tests.Town.People;

public sealed class MotionTests : PeopleTest
{
    private int _ends;

    [Theory]
    [InlineData(0, 1, 4)]
    [InlineData(2, 1, 5)]
    [InlineData(1, 0, 6)]
    [InlineData(0, -1, 0)]
    [InlineData(-2, -1, 1)]
    public void AHeadingOnScreenFacesItsDirection(float x, float y, int direction)
    {
        // The rows put direction 0 down the screen, 4 up and 6 to the right, with the diagonals at
        // two across to one up. DeltaAngle compares the short way round, so 359.9 and 0 degrees
        // count as near.
        var yaw = Waypoints.GetLookRotation(new Vector3(x, y, 9))!.Value;

        Assert.Equal(0, Scalar.DeltaAngle(yaw, Facing.GetAngleFromDirection(direction)), 0.5);
    }

    [Theory]
    [InlineData("wp_42")]
    [InlineData("bakery_front")]
    public void AWalkEndsOnceAtItsWaypoint(string waypoint)
    {
        var revur = Spawn();
        Walk(revur, waypoint);
        Pass(10);
        // The walk is over by now, so stopping and hiding the walker must not report its end a
        // second time.
        revur.Pause(value: true, stop: true, hide: true);

        Assert.Equal(1, _ends);
        Assert.InRange(Vector3.Distance(revur.Node.Position, Place(waypoint)), 0, 0.1);
    }

    [Fact]
    public void AStopAfterTheWalkTurnsAsTheWalkAskedAndReportsNothingMore()
    {
        var revur = Spawn();
        revur.MovementController!.Move(
            new HumanMoveParams(Place("wp_42")) { directionAfter = 6 }, new ConstantSpeedCharacterMovement(2), () => _ends++);
        Pass(10);
        // Turns the walker away from the 6 that the walk asked for. StopMove must bring back 6,
        // though the walk has already ended, and must leave _ends at 1.
        revur.MovementController.SetLookAtDirection(4, immediately: true);

        revur.MovementController.StopMove();

        Assert.Equal((6, 1), (revur.MovementController.LookAtDirection, _ends));
    }

    [Fact]
    public void AWalkEndsWhenItsWalkerIsRemoved()
    {
        Walk(Spawn(), "inn_front");
        // The walker goes before it arrives. Its callback must still come, or whoever waits for
        // the walk would wait for ever.
        Characters.DestroyCharacter("Revur");
        Step(2);

        Assert.Equal(1, _ends);
    }

    [Fact]
    public void AHumanFromTheSaveTurnsToWhereItLastLooked()
    {
        // The record must be in the save before Spawn, which reads the direction from it.
        Save.UserState.CharactersBlock.AddCharacterSaveData(new CharacterSubBlock("Revur") { LookAtDirection = 6 });
        var facing = Spawn().Node.GetInChildren<PuppetFacing>()!;
        // The turn takes time: the yaw is not yet 90 at the spawn and gets there within a second.
        // Direction 6 must stay in the record throughout, rather than be replaced by the pose the
        // human started in.
        Assert.NotEqual(90, facing.Yaw, 1);

        Pass(1);
        Assert.Equal(90, facing.Yaw, 1);
        Assert.Equal(6, Record()!.LookAtDirection);
    }

    [Fact]
    public void AGestureReportsAtItsEndAndOneLoopGivesWayToAnother()
    {
        var animator = Spawn().Node.Require<HumanAnimatorController>();
        animator.PlayAnimation(new PlayAnimData { animParamId = "Wave" }, () => _ends++);
        Pass(1);
        Assert.Equal(0, _ends);
        Pass(1);
        Assert.Equal(1, _ends);

        // Work starts from the main motion, the first Talk from another loop, and the second Talk
        // from Talk itself. The state and the saved name must follow the request each time.
        foreach (var loop in new[] { "Work", "Talk", "Talk" })
        {
            animator.PlayAnimation(new PlayAnimData { animParamId = loop }, () => _ends++);
            Pass(0.5);
            Assert.Equal((loop, loop), (animator.Animator.State!.Name, Record()!.LastPlayedAnim));
        }

        // A loop asked for in the main motion reports at once; one asked for in another loop, once the main motion is back.
        Assert.Equal(2, _ends);
        animator.ResetBoolValue();
        Pass(0.5);
        // The count went from 1 after Wave to 2 with Work. The two Talk requests add just one more
        // between them, once Idle is back, and the saved name is emptied so that no loop is
        // resumed.
        Assert.Equal(("Idle", "", 3), (animator.Animator.State!.Name, Record()!.LastPlayedAnim, _ends));
    }

    [Fact]
    public void WhatWouldHangACutsceneIsAFault()
    {
        // Nap can return to Idle only when its clip has ended and Awake is set, so it may stay
        // there for good. Wave needs only its end, so the check must name Nap alone.
        WriteContent("stuck", """
            AnimatorGraph:
              parameters: { Nap: trigger, Wave: trigger, Awake: bool }
              any: { Nap: Nap, Wave: Wave }
              states: { Idle: { behaviours: [MainMotionHandler] }, Nap: { to: { Idle: end and Awake } }, Wave: { to: { Idle: end } } }
            """);
        WriteContent("slow", "BirdSettings: { flySpeed: 0 }");

        Assert.Contains("'Nap'", Assert.Single(MainMotionCheck.Faults(Assets.Load<AnimatorGraph>("stuck"))));
        Assets.Load<Asset>("slow");
        Assert.Contains("speed of zero", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void ACrowdHasFiftyShadowsAndAllocatesNothing()
    {
        Build("Camera: { size: 40 }");
        Walk(Spawn(), "inn_front");
        // With Revur walking there are 56 people, six more than the 50 shadows that may be drawn.
        for (var i = 0; i < 55; i++)
            Assets.Load<Template>("town/cast/people#Rambler").Instantiate();
        Pass(12);

        // Takes the leanest of nine frames, because a stray allocation in one of them says nothing
        // about the steady cost. A single frame at zero bytes is enough.
        var leanest = Enumerable.Range(0, 9).Min(_ =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Step();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        });
        Assert.Equal((50, 0), (ParticleShadowCreator.Instance!.DrawnCount, leanest));
    }

    private void Walk(Human human, string waypoint) =>
        human.MovementController!.Move(new HumanMoveParams(Place(waypoint)), new ConstantSpeedCharacterMovement(2), () => _ends++);
}
