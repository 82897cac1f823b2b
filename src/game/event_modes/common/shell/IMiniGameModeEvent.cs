using Brambleshire.Game.Events.MiniGames;
using Brambleshire.Game.Events.Model;

namespace Brambleshire.Game.EventModes.Common.Shell;

/// <summary>What the shared windows need of a game mode with a mini-game.</summary>
public interface IMiniGameModeEvent : IBingoEvent, IMiniGameEvent
{
    string InfoWindowId { get; }
}
