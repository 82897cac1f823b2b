namespace Brambleshire.Game.Ui.Windows;

/// <summary>The window to reopen as soon as the one that carries this starts closing.</summary>
public sealed class ParentWindowData(string windowId, IncomingData? incomingData)
{
    public readonly string windowId = windowId;
    public readonly IncomingData? incomingData = incomingData;
}
