namespace Brambleshire.Game.Story.Cutscenes;

/// <summary>The curtains of a cutscene, which lie behind every other window.</summary>
public sealed class CutsceneWindow : BaseWindow
{
    public override void OnBackButtonClick()
    {
    }

    protected override void OnOpen() => Node.SendToBack();
}
