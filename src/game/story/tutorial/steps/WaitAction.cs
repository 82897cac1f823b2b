/*
 * Ends the step once Wait.Seconds has let the authored time pass.
 */
using System.Collections;

namespace Brambleshire.Game.Story.Tutorial.Steps;

/// <summary>Lets some seconds pass.</summary>
public sealed class WaitAction : TutorAction
{
    public float time;

    protected override IEnumerator OnStart()
    {
        yield return Wait.Seconds(time);
        Finish();
    }
}
