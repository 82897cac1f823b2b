using Brambleshire.Game.Ui.Dialogs;

namespace Brambleshire.Game.Frame.Tasks;

/// <summary>What a task does when it fails: it tells the player, and runs again when they have closed the window.</summary>
public static class TaskRetry
{
    public static void OfferRetry(this ITask task, string triggerSource, ConnectionFailedType type = ConnectionFailedType.None) =>
        OfferRetry(() => task.Do(), triggerSource, type);

    public static void OfferRetry(Action retry, string triggerSource, ConnectionFailedType type = ConnectionFailedType.None) =>
        Offer(new ConnectionIncomingData { TriggerSource = triggerSource, Type = type, onWindowClose = _ => retry() }).Forget();

    private static async Task Offer(ConnectionIncomingData data)
    {
        // A call for a window that is still open is dropped: another task's, or this one's own when its retry fails at once.
        var windows = WindowsController.Instance;
        while (windows.OpenedWindows.Holds(WindowsConstants.CONNECTION))
            await Delay.NextFrame();
        windows.OpenImmediate(WindowsConstants.CONNECTION, data);
    }
}
