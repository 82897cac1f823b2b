namespace Brambleshire.Game.Ui.Dialogs;

/// <summary>
/// Tells the player that the disk refuses the save, and why, while the game keeps the progress and tries again; asked to close the
/// game, asks whether to lose what is not saved. The game closes it once a write succeeds. It stays above the windows that open after
/// it, such as the results of the round whose save failed, since the player would otherwise not see it, and so gets the back key.
/// </summary>
public sealed class SaveFailed : BaseWindow<SaveFailedIncomingData>
{
    public const string Id = "SaveFailed";

    [Authored] private Label _text = null!;
    [Authored] private Node _quit = null!;

    /// <summary>The player asked to close the game while the window showed.</summary>
    public void AskBeforeQuitting()
    {
        _text.Key = IsDiskFull ? "SaveFailed.Quitting" : "SaveFailed.RefusedQuitting";
        _quit.SetActive(true);
    }

    public override void Close()
    {
        WindowsController.Instance.OnWindowOpenEvent -= StayOnTop;
        base.Close();
    }

    public void QuitAnyway()
    {
        Close();
        App.Quit();
    }

    protected override void OnOpen()
    {
        WindowsController.Instance.OnWindowOpenEvent -= StayOnTop;
        WindowsController.Instance.OnWindowOpenEvent += StayOnTop;
        _text.Key = IsDiskFull ? "SaveFailed.Text" : "SaveFailed.Refused";
        _quit.SetActive(false);
        if (HasData && Data.isQuitting)
            AskBeforeQuitting();
    }

    /// <summary>Freeing space mends a full disk; a read-only one, or a folder without the right to write, needs another remedy.</summary>
    private bool IsDiskFull => !HasData || Data.isDiskFull;

    protected override void OnDestroyed() => WindowsController.Instance.OnWindowOpenEvent -= StayOnTop;

    private void StayOnTop(IWindowView opened) => WindowsController.Instance.KeepOnTop(this);
}
