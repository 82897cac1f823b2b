namespace Brambleshire.Game.Ui.Dialogs;

/// <summary>
/// Tells the player that the disk refuses the save while the game keeps the progress and tries again; asked to close the game, asks
/// whether to lose what is not saved. The game closes it once a write succeeds.
/// </summary>
public sealed class SaveFailed : BaseWindow<SaveFailedIncomingData>
{
    public const string Id = "SaveFailed";

    [Authored] private Label _text = null!;
    [Authored] private Node _quit = null!;

    /// <summary>The player asked to close the game while the window showed.</summary>
    public void AskBeforeQuitting()
    {
        _text.Key = "SaveFailed.Quitting";
        _quit.SetActive(true);
    }

    public void QuitAnyway()
    {
        Close();
        App.Quit();
    }

    protected override void OnOpen()
    {
        _text.Key = "SaveFailed.Text";
        _quit.SetActive(false);
        if (HasData && Data.isQuitting)
            AskBeforeQuitting();
    }
}
