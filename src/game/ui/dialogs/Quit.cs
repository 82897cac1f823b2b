namespace Brambleshire.Game.Ui.Dialogs;

/// <summary>Asks whether to leave the game.</summary>
public sealed class Quit : BaseWindow
{
    public override void OnAccept()
    {
        Close();
        QuitTheGame();
    }

    /// <summary>As closing the window does: with progress that the disk has refused, the player is asked again.</summary>
    public void QuitTheGame() => App.AskToQuit();

    protected override void OnOpen()
    {
    }
}
