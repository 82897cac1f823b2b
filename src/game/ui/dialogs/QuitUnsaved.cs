namespace Brambleshire.Game.Ui.Dialogs;

/// <summary>Asked to close the game while the disk refuses the save, asks whether to lose what is not saved.</summary>
public sealed class QuitUnsaved : BaseWindow<SaveFailedIncomingData>
{
    public const string Id = "QuitUnsaved";

    [Authored] private Label _text = null!;

    public void QuitAnyway()
    {
        Close();
        App.Quit();
    }

    protected override void OnOpen() =>
        _text.Key = !HasData || Data.isDiskFull ? "SaveFailed.Quitting" : "SaveFailed.RefusedQuitting";
}
