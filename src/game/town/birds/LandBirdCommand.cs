/*
 * Plays the precomputed spiral over LandingDuration from wherever the bird is when the command
 * starts, then waits a random idle time. The perch lock, taken by BirdsController, is released at
 * the end.
 */
using System.Collections;

namespace Brambleshire.Game.Town.Birds;

/// <summary>Spirals down to a perch, rests there, and frees it.</summary>
public sealed class LandBirdCommand(BirdWaypointData birdWaypointData) : IBirdCommand
{
    public IEnumerator Run(BirdAI bird)
    {
        bird.Animator.SetBirdGlyding(true);
        bird.Animator.SetBirdFlying(false);

        var (settings, top) = (bird.BirdSettings, bird.Node.Position);
        var spiral = settings.SpiralPoints;
        for (var progress = 0f; progress < 1;)
        {
            progress += Clock.DeltaTime / settings.LandingDuration;
            // The last step can carry progress past 1: with 1000 points, 0.5 gives index 500,
            // while 1.02 would give 1020 and is held at 999.
            var index = Math.Min((int)(progress * spiral.Count), spiral.Count - 1);
            bird.Face(top + spiral[Math.Min(index + 1, spiral.Count - 1)]);
            bird.Node.Position = top + spiral[index];
            yield return null;
        }

        yield return Wait.Seconds(settings.IdleDuration.GetRandom());
        bird.Animator.SetBirdGlyding(false);
        birdWaypointData.IsLocked = false;
    }
}
