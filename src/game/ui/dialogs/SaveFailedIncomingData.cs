namespace Brambleshire.Game.Ui.Dialogs;

/// <summary>Whether the disk is full, which freeing space mends, or refuses writes otherwise, as a read-only one does.</summary>
public sealed class SaveFailedIncomingData(bool isDiskFull) : IncomingData
{
    public bool isDiskFull = isDiskFull;
}
