namespace Brambleshire.Game.Ui.Dialogs;

/// <summary>Why the "Connection" window is shown, as analytics report it.</summary>
public enum ConnectionFailedType
{
    None = 0,
    Disconnect = 1,
    ServerError = 2,
}
