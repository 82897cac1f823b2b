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
            WindowsController.Instance.OpenImmediate(WindowsConstants.PRIVACY_POLICY, new IncomingData { onWindowClose = _ => Complete() });
        return this;
    }
}
