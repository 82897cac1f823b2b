namespace Brambleshire.Game.Story.Cutscenes;

/// <summary>Plays cutscenes.</summary>
// TODO(story): a stand-in, with only what start-up calls.
public class CutsceneController : Component, IController
{
    public void Initialize(Action onComplete) => onComplete();

    public bool IsPlayingNow => false;

    public Cutscene? CurrentPlayingCutscene => null;
}
