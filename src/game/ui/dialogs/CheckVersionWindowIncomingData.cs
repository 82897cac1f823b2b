namespace Brambleshire.Game.Ui.Dialogs;

/// <summary>What the server said about the builds that it still serves.</summary>
public sealed class CheckVersionWindowIncomingData : IncomingData
{
    public required GameVersionSettings GameVersionSettings { get; init; }
}
