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

    /// <summary>A window that the tap ending at that time closed has gone: a second tap soon after was meant for it, not for what lay beneath.</summary>
    void OnClosedByTap(double tapTime);

    void CloseWindow(string windowId);
}
