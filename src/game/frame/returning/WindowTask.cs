using Brambleshire.Game.Frame.Tasks;

namespace Brambleshire.Game.Frame.Returning;

/// <summary>A task that shows a window, if it has something to show, and lasts until that window has closed.</summary>
public abstract class WindowTask(string windowId) : BaseTask
{
    public override ITask Do()
    {
        if (TakeData() is { } data)
        {
            WindowsController.Instance.OnWindowCloseEvent += OnWindowClosed;
            WindowsController.Instance.OpenImmediate(windowId, data);
        }
        else
            Complete();
        return this;
    }

    /// <summary>Null when there is nothing to show.</summary>
    protected abstract IncomingData? TakeData();

    private void OnWindowClosed(IWindowView window)
    {
        if (window.WindowId != windowId)
            return;

        WindowsController.Instance.OnWindowCloseEvent -= OnWindowClosed;
        Complete();
    }
}
