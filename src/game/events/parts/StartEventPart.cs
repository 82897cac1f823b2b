using Brambleshire.Game.Story.Cutscenes;

namespace Brambleshire.Game.Events.Parts;

/// <summary>Opens an event's run with a cutscene.</summary>
public sealed class StartEventPart : BaseEventPart
{
    public string cutsceneName = "";

    public override void OnEventStart() => Locator.GetService<CutsceneController>().Play(cutsceneName);
}
