namespace Brambleshire.Game.Ui.Dialogs;

/// <summary>Asks for the player's consent. Closed any other way, it asks again at the next start.</summary>
public sealed class PrivacyPolicy : BaseWindow
{
    public override void OnAccept()
    {
        Preferences.SetInt(PreferencesConstants.PRIVACY_POLICY_ACCEPTED, 1);
        Close();
    }

    public void OnPrivacyPolicyClick() => AppUtils.OpenLink(Managers.AssetsManager.GeneralSettings.privacyPolicyLink);

    public void OnTermsAndConditionsClick() => AppUtils.OpenLink(Managers.AssetsManager.GeneralSettings.termsAndConditionsLink);

    protected override void OnOpen()
    {
    }
}
