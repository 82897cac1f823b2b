namespace Brambleshire.Game.Ui.Windows;

/// <summary>Where a window or a tab is in its opening and closing.</summary>
public enum Status
{
    Closed = 0,
    Opening = 1,
    Opened = 2,
    Closing = 3,
}
