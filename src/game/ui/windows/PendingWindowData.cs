namespace Brambleshire.Game.Ui.Windows;

/// <summary>One call to open a window, as the manager's tables hold it.</summary>
public readonly record struct PendingWindowData(string windowId, string groupId, IncomingData? data);
