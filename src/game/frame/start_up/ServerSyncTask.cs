using Brambleshire.Game.Frame.Tasks;
using Brambleshire.Game.Ui.Dialogs;

namespace Brambleshire.Game.Frame.StartUp;

/// <summary>Logs in, and asks for an update if the server wants a newer build. Without a server the game goes on offline.</summary>
public sealed class ServerSyncTask(bool isAsync = false) : BaseTask(isAsync)
{
    public override ITask Do()
    {
        Locator.GetService<ServerController>().Auth(OnReply);
        return this;
    }

    private void OnReply(AuthResponseData? reply)
    {
        if (reply?.gameVersionSettings is not { } versions
            || Managers.AssetsManager.GeneralSettings.bundleVersion >= versions.GetMinBuildVersion())
        {
            Complete();
            return;
        }

        var data = new CheckVersionWindowIncomingData { GameVersionSettings = versions, onWindowClose = _ => Complete() };
        WindowsController.Instance.OpenImmediate(WindowsConstants.UPDATE_GAME, data);
    }
}
