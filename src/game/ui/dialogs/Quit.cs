namespace Brambleshire.Game.Ui.Dialogs;

/// <summary>Asks whether to leave the game.</summary>
public sealed class Quit : BaseWindow
{
    public override void OnAccept()
    {
        Close();
        QuitTheGame();
    }

    public void QuitTheGame() => App.Quit();

    protected override void OnOpen()
    {
    }
}
