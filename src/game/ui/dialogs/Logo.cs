namespace Brambleshire.Game.Ui.Dialogs;

/// <summary>Shows the game's logo and nothing else.</summary>
public sealed class Logo : BaseWindow
{
    protected override void OnOpen()
    {
    }
}
