using Brambleshire.Game.Frame.Tasks;
using Brambleshire.Game.Ui.Dialogs;

namespace Brambleshire.Game.Frame.StartUp;

/// <summary>Opens the loading window and waits until its open animation has played.</summary>
public sealed class OpenLoadingWindowTask(WindowsController windowsController, bool isAsync = false) : BaseTask(isAsync)
{
    public override ITask Do()
    {
        windowsController.OpenImmediate(WindowsConstants.LOADING, new LoadingWindowData { onOpenAnimPlayed = _ => Complete() });
        return this;
    }
}
