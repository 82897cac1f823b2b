using Brambleshire.Game.Frame.Tasks;

namespace Brambleshire.Game.Frame.StartUp;

/// <summary>Sends the save to the server, and waits until any conflict with the server's copy is settled.</summary>
public sealed class SaveResolverTask(bool isAsync = false) : BaseTask(isAsync)
{
    public override ITask Do()
    {
        var saves = Locator.GetService<SaveController>();
        if (Managers.AssetsManager.GeneralSettings.startGameFromZero)
        {
            saves.ClearSaveFile();
            Locator.GetService<StorageController>().CachedUserState = null;
        }

        saves.ReadUserState();
        saves.SaveUserStateOnLoadingScreen(Complete);
        return this;
    }
}
