namespace Brambleshire.Game.Story.Cutscenes.Actions.Filming;

/// <summary>Plays a set piece, and waits for its end.</summary>
public sealed class TimelineAX : ActionX
{
    public Template playableObj = null!;

    protected override void OnStart() => playableObj.Instantiate<PlayableObj>().Play(Finish);
}
