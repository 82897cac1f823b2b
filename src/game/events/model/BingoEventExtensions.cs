using Brambleshire.Game.Bingo.Lobby;

namespace Brambleshire.Game.Events.Model;

/// <summary>What can be done with any event that has a bingo mode.</summary>
public static class BingoEventExtensions
{
    public static void OpenLobby(this IBingoEvent mode) =>
        WindowsController.Instance.OpenImmediate(mode.PlayBingoWindowId, new BingoPlayWindowData { GameType = mode.BingoGameType });
}
