/*
 * Looks a window up by id across the groups and also hands back the id of the group that held it.
 */
namespace Brambleshire.Game.Ui.Windows;

/// <summary>The window table: every window that can be opened, by group.</summary>
public sealed class WindowsDataBase : Asset
{
    public const string Path = "ui/window_table";

    public WindowsGroupDataBase[] windowsGroups = [];

    public WindowData? GetWindowData(string windowId, out string groupId)
    {
        // Array order decides: an id listed in two groups resolves to the earlier one.
        foreach (var group in windowsGroups)
        {
            if (group.GetWindowData(windowId) is { } window)
            {
                groupId = group.id;
                return window;
            }
        }

        groupId = "";
        return null;
    }
}
