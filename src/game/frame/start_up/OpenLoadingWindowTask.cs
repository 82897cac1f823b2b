using Brambleshire.Game.Frame.Tasks;
using Brambleshire.Game.Ui.Dialogs;

namespace Brambleshire.Game.Frame.StartUp;

/// <summary>
/// Opens the loading window and ends once it stands on the screen, filled, so that the start goes on while its open animation plays.
/// A task that shows a window of its own waits for that animation, as <see cref="ShowPrivacyPolicyTask"/> does.
/// </summary>
public sealed class OpenLoadingWindowTask(WindowsController windowsController, bool isAsync = false) : BaseTask(isAsync)
{
    public override ITask Do()
    {
        // Posted, so that the next tasks do not run inside the window's own opening.
        windowsController.OpenImmediate(WindowsConstants.LOADING, new LoadingWindowData { onWindowOpen = _ => FrameLoop.Post(Complete) });
        return this;
    }
}
