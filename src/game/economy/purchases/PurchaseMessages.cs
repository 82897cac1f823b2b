using Brambleshire.Engine.Text;
using Brambleshire.Game.Ui.Dialogs;

namespace Brambleshire.Game.Economy.Purchases;

/// <summary>Tells the player how a purchase ended.</summary>
public static class PurchaseMessages
{
    private const float BackdropAlpha = 5;

    public static void ShowSuccess(Action onClosed) => Show(Texts.Get("Purchasing.Successful"), onClosed);

    /// <summary>Each listener of a failed purchase tells of it, whether or not another has done so already.</summary>
    public static void ShowFailure(PurchaseFailureReason reason) => Open(Texts.Get("Purchasing.Failure", reason), null);

    private static void Show(string text, Action onClosed)
    {
        // The window takes one message at a time, and what waits for this one must not wait for ever.
        if (WindowsController.Instance.OpenedWindows.Holds(WindowsConstants.INFO))
        {
            onClosed();
            return;
        }

        Open(text, onClosed);
    }

    private static void Open(string text, Action? onClosed)
    {
        var message = new InfoWindowIncomingData(text, BackdropAlpha, isLocalized: false) { onWindowClose = _ => onClosed?.Invoke() };
        WindowsController.Instance.OpenImmediate(WindowsConstants.INFO, message);
    }
}
