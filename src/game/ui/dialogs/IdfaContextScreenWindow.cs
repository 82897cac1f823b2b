namespace Brambleshire.Game.Ui.Dialogs;

/// <summary>Explains the request for tracking permission, on a platform that makes one. The desktop does not.</summary>
public sealed class IdfaContextScreenWindow : BaseWindow
{
    public override void OnAccept()
    {
        RequestAuthorizationTracking();
        Close();
    }

    protected override void OnOpen()
    {
        Preferences.SetInt(PreferencesConstants.IDFA_SHOW_POPUP, 1);
        Preferences.SetInt(PreferencesConstants.IDFA_SHOW_TIME, DateTimeUtils.GetCurrentTimeLocal());
    }

    private static void RequestAuthorizationTracking() => Log.Warning("This platform has no prompt for tracking permission.");
}
