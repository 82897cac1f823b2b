using System.Collections;

namespace Brambleshire.Game.Story.Tutorial.Steps;

/// <summary>A step that waits for an event.</summary>
public abstract class ListeningTutorAction : TutorAction
{
    protected sealed override IEnumerator OnStart()
    {
        // A run that was cut short has left its listener behind.
        StopListening();
        Listen();
        yield break;
    }

    protected sealed override void OnStop(bool byTimer) => StopListening();

    protected abstract void Listen();

    protected abstract void StopListening();
}
