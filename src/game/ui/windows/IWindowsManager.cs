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

    void CloseWindow(string windowId);
}
