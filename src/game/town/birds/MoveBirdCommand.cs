/*
 * Moves a bird from its position at the start of the command to the target along a Bezier curve,
 * one step a frame, turning it towards each new point before moving it there.
 */
using System.Collections;

namespace Brambleshire.Game.Town.Birds;

/// <summary>Flies to a point at an even speed, along a curve of chance.</summary>
public sealed class MoveBirdCommand(Vector3 targetPos) : IBirdCommand
{
    private const int Detour = 30;

    public IEnumerator Run(BirdAI bird)
    {
        bird.Animator.SetBirdGlyding(false);
        bird.Animator.SetBirdFlying(true);

        var start = bird.Node.Position;
        var bezierData = new BezierData(start, ControlPoint(start), ControlPoint(start), targetPos);
        for (var progress = 0f; progress <= 1;)
        {
            // Dividing by the length keeps the pace alike on short and long curves: speed 2.5 over
            // a length of 50 adds 0.05 a second, about 20 seconds in all.
            progress += bird.BirdSettings.FlySpeed / bezierData.BezierSingleLength * Clock.DeltaTime;
            var point = bezierData.GetPoint(progress);
            bird.Face(point);
            bird.Node.Position = point;
            yield return null;
        }
    }

    /// <summary>
    /// Picks a random spot on the straight line and shifts it by up to 30 on x and y; each call
    /// rolls anew, so the two control points differ.
    /// </summary>
    private Vector3 ControlPoint(Vector3 start) =>
        Vector3.Lerp(start, targetPos, Chance.Value) + new Vector3(Chance.Range(-Detour, Detour), Chance.Range(-Detour, Detour), 0);
}
