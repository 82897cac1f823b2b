using Brambleshire.Game.Bingo.Round;

namespace Brambleshire.Game.Bingo.Lobby;

/// <summary>What a lobby is opened with.</summary>
public sealed class BingoPlayWindowData : IncomingData
{
    /// <summary>None leaves the choice to the lobby.</summary>
    public LogicAssistant.GameType GameType { get; init; }
}
