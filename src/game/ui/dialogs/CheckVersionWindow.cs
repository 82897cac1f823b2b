namespace Brambleshire.Game.Ui.Dialogs;

/// <summary>How firmly the server asks for an update.</summary>
public enum UserUpdateType
{
    SoftUpdate = 1,
    HardUpdate = 2,
}

/// <summary>Asks the player to update the game, and otherwise lets them go on or only leave.</summary>
public sealed class CheckVersionWindow : BaseWindow<CheckVersionWindowIncomingData>
{
    [Authored] private Label _bText = null!;

    private UserUpdateType UpdateType => (UserUpdateType)Data.GameVersionSettings.GetUpdateType();

    public void OnUpdateButtonClick() => AppUtils.OpenLink(Managers.AssetsManager.GeneralSettings.StoreLink);

    public void OnSecondButtonClick()
    {
        if (UpdateType == UserUpdateType.HardUpdate)
            OnExitButtonClick();
        else if (UpdateType == UserUpdateType.SoftUpdate)
            OnSkipButtonClick();
    }

    public void OnExitButtonClick() => App.Quit();

    public void OnSkipButtonClick() => Close();

    public override void OnBackButtonClick()
    {
    }

    protected override void OnOpen()
    {
        DebugLogAdvanced.Log(DebugLogType.Loading, "Game Update popup");
        _bText.Key = UpdateType == UserUpdateType.HardUpdate ? "EndGame" : "UpdatePopup.Later";
    }
}
