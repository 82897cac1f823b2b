namespace Brambleshire.Game.Ui.Windows;

/// <summary>The orientation, for a window that lays itself out.</summary>
public static class WindowsExtensions
{
    public static bool IsLandscapeModeActive(this BaseWindow window) => !window.IsPortraitModeActive();

    public static bool IsPortraitModeActive(this BaseWindow window) =>
        window.WindowsManager?.OrientationManager.IsPortraitModeActive() ?? Screen.IsPortrait;

    /// <summary>Calls the window's hook for the current orientation.</summary>
    public static void RefreshOrientation(this BaseWindow window)
    {
        if (window.IsLandscapeModeActive())
            window.OnLandscapeModeEnable();
        else
            window.OnPortraitModeEnable();
    }
}
