namespace Brambleshire.Game.Ui.Windows;

/// <summary>The manager as a window sees it.</summary>
public interface IWindowsManager
{
    IOrientationManager OrientationManager { get; }

    ISafeAreaManager SafeAreaManager { get; }

    void Open(string windowId, IncomingData? incomingData = null);

    void OpenImmediate(string windowId, IncomingData? incomingData = null);

    void OnWindowClose(IWindowView window);

    void OnWindowClosed(IWindowView window, bool immediately);

    /// <summary>
    /// The tap that ended at that time and place closes a window: a second tap there soon after was meant for it, not for what lay
    /// beneath.
    /// </summary>
    void OnClosedByTap(double tapTime, Vector2 tapPoint);

    void CloseWindow(string windowId);
}
