using Brambleshire.Game.Frame.Tasks;

namespace Brambleshire.Game.Frame.StartUp;

/// <summary>Holds loading until the player has given their consent, which is asked once.</summary>
public sealed class ShowPrivacyPolicyTask(bool isAsync = false) : BaseTask(isAsync)
{
    public override ITask Do()
    {
        if (Preferences.GetInt(PreferencesConstants.PRIVACY_POLICY_ACCEPTED) > 0)
            Complete();
        else
            AskOnceLoadingHasOpened().Forget();
        return this;
    }

    // The loading window's open animation plays alongside the first tasks; the question comes only once it has played.
    private async Task AskOnceLoadingHasOpened()
    {
        var windows = WindowsController.Instance;
        await Delay.Until(() => windows.GetWindowById(WindowsConstants.LOADING) is not { Status: Status.Opening });
        windows.OpenImmediate(WindowsConstants.PRIVACY_POLICY, new IncomingData { onWindowClose = _ => Complete() });
    }
}
