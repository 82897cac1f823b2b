namespace Brambleshire.Game.Ui.Dialogs;

/// <summary>Whether the player has asked to close the game, so that the window asks before the unsaved progress is lost.</summary>
public sealed class SaveFailedIncomingData(bool isQuitting) : IncomingData
{
    public bool isQuitting = isQuitting;
}
