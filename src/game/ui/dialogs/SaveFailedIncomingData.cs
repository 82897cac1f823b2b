namespace Brambleshire.Game.Ui.Dialogs;

/// <summary>
/// Whether the player has asked to close the game, so that the window asks before the unsaved progress is lost; and whether the disk
/// is full, which freeing space mends, or refuses writes otherwise, as a read-only one does.
/// </summary>
public sealed class SaveFailedIncomingData(bool isQuitting, bool isDiskFull) : IncomingData
{
    public bool isQuitting = isQuitting;
    public bool isDiskFull = isDiskFull;
}
