namespace Brambleshire.Game.Story.Cutscenes;

/// <summary>A list of actions, played in order.</summary>
// TODO(story): a stand-in, with only what the town's people call.
public class Cutscene : Asset
{
    public enum State
    {
        Runing = 0,
        Finished = 1,
    }

    public State CurrentState { get; private set; }

    public bool IsAvailable() => true;

    public bool Play(Action<Cutscene>? onComplete) => true;

    public void Update() => CurrentState = State.Finished;

    public void Pause(bool forceFinish)
    {
    }

    public void UnPause()
    {
    }

    public virtual IReadOnlyList<string> GetCharactersToPauseList() => [];
}
