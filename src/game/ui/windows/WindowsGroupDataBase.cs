/*
 * Scans one group's entries for a window id.
 */
namespace Brambleshire.Game.Ui.Windows;

/// <summary>Windows that share a queue.</summary>
public sealed class WindowsGroupDataBase : Asset
{
    public string id = "";
    public WindowData[] windowsData = [];

    /// <summary>
    /// The parameter hides the group's own id; the first match wins.
    /// </summary>
    public WindowData? GetWindowData(string id) => Array.Find(windowsData, window => window.windowId == id);
}
