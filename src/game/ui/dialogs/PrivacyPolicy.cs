namespace Brambleshire.Game.Ui.Dialogs;

/// <summary>Asks for the player's consent.</summary>
// TODO(ui): a stand-in, which closes itself.
public sealed class PrivacyPolicy : BaseWindow
{
    protected override void OnOpen() => Close();
}
