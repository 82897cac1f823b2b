using Brambleshire.Game.Frame.Tasks;
using Brambleshire.Game.Ui.Dialogs;

namespace Brambleshire.Game.Frame.StartUp;

/// <summary>
/// Opens the loading window and waits until it has filled itself. Its open animation plays on while the next tasks run, so that the
/// start does not stand still for it.
/// </summary>
public sealed class OpenLoadingWindowTask(WindowsController windowsController, bool isAsync = false) : BaseTask(isAsync)
{
    public override ITask Do()
    {
        windowsController.OpenImmediate(WindowsConstants.LOADING, new LoadingWindowData { onWindowOpen = _ => Complete() });
        return this;
    }
}
