/*
 * Checks the helpers that animate a number, a turn and a move, by stepping the frame loop by hand
 * and recording the values they report.
 */
using System.Numerics;
using Brambleshire.Engine.Routines;
using Brambleshire.Engine.Scenes;
using Brambleshire.Engine.Timing;
using Brambleshire.Game.Frame.Utilities;

namespace Brambleshire.Game.Tests.Frame;

public class AnimationUtilsTests : EngineTest
{
    [Theory]
    [InlineData(3, 1, new[] { 0, 1, 2, 3, 3 })]
    [InlineData(-3, 1, new[] { 0, -1, -2, -3, -3 })]
    [InlineData(3, 0, new[] { 3, 3 })]
    public void WholeNumbersAreCutTowardsZeroAndTheEndComesTwice(int end, float duration, int[] expected)
    {
        List<int> values = [];
        // This step gives the current frame its length, which the call below already counts: 0.3
        // of the way to 3 is 0.9, cut to 0. The next frames give 1.8 and 2.7, cut to 1 and 2.
        // Rounding down instead would turn -0.9 into -1.
        FrameLoop.Step(0.3f);
        AnimationUtils.AnimateValueAsync(0, end, duration, values.Add);
        Assert.Single(values);
        for (var i = 0; i < 6; i++)
            FrameLoop.Step(0.3f);
        Assert.Equal(expected, values);
    }

    [Fact]
    public void ATurnTakesTheShortWayAndAMoveEndsWhereItsTargetWasLastSeen()
    {
        var (target, angles, place) = (new Node("Target"), Vector3.Zero, Vector3.Zero);
        // From 350 to 10 the short way is 20 degrees forward, so the turn ends at 370 and not at
        // 10.
        Routine.Start(AnimationUtils.RotateVector3Coroutine(new Vector3(0, 350, 0), new Vector3(0, 10, 0), 1, value => angles = value));
        Routine.Start(AnimationUtils.MoveCoroutine(Vector3.Zero, target, 1, value => place = value));
        target.Position = Vector3.One;
        // The target is gone before time passes again, yet the move must still end at the position
        // it had last.
        target.Destroy();
        Pass(1.1);
        Assert.Equal((370, Vector3.One), (angles.Y, place));
    }
}
