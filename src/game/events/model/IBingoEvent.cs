using Brambleshire.Game.Bingo.Round;

namespace Brambleshire.Game.Events.Model;

/// <summary>An event with a bingo mode of its own.</summary>
public interface IBingoEvent
{
    LogicAssistant.GameType BingoGameType { get; }

    /// <summary>The event's lobby.</summary>
    string PlayBingoWindowId { get; }
}
