namespace Brambleshire.Game.Story.Cutscenes;

/// <summary>Plays the cutscenes that follow a quest, and leaves the town to the player meanwhile.</summary>
public sealed class PostCutsceneController : CutsceneController
{
    public static PostCutsceneController Instance { get; private set; } = null!;

    public override void Initialize(Action onComplete)
    {
        Instance = this;
        base.Initialize(onComplete);
    }

    protected override void OnStart()
    {
    }

    protected override void OnStop()
    {
    }
}
