namespace Brambleshire.Game.Ui.Dialogs;

/// <summary>The two copies of the save that the player has to choose between.</summary>
public sealed class ResolveStateIncomingData : IncomingData
{
    /// <summary>Takes the choice: true keeps this device's copy, false takes the server's.</summary>
    public Action<bool>? callback;

    /// <summary>The level of the server's copy.</summary>
    public int level;

    /// <summary>The coins of the server's copy.</summary>
    public int coins;

    public UserState? local;
}
