using Brambleshire.Outside.Sheets;

namespace Brambleshire.Game.Ui.Windows;

public sealed partial class WindowsController
{
    /// <summary>
    /// Leaves only the top title readable: each title of a window on screen is covered while a window above it has a title of its
    /// own, so that a dialog's ribbon never lies on the ribbon of the window it opened over. An outside service's sheet lies over
    /// every window, and has a title of its own.
    /// </summary>
    private void CoverLowerTitles()
    {
        var covered = StandInSheet.IsAnyUp;
        for (var i = _spawnedWindows.Count - 1; i >= 0; i--)
        {
            if (!IsShowing(_spawnedWindows[i]))
                continue;

            var titles = _spawnedWindows[i].Node.GetAllInChildren<WindowTitle>();
            titles.ForEach(title => title.Cover(covered));
            covered |= titles.Exists(title => title.Node.IsActiveInTree);
        }
    }
}
