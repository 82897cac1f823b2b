/*
 * Names the events by which frames are told apart: a record carries one of these in eid, and
 * ListenerList passes a frame only to listeners whose Name is equal to it, case included. The
 * values are part of the protocol, so changing one cuts the game off from a server that still uses
 * the old text.
 */
namespace Brambleshire.Game.Bingo.Battle.Protocol;

/// <summary>The event ids of the battle socket's frames.</summary>
public static class EventConstants
{
    public const string LISTEN_NEXT_BATTLE_INFO = "listenNextBattleInfo";
    /// <summary>
    /// Used in both directions, by the join and by its answer.
    /// </summary>
    public const string CONNECT_TO_BATTLE = "connectToBattle";
    public const string STOP_CONNECTING_TO_BATTLE = "stopConnectingToBattle";
    public const string BINGO = "bingo";
    public const string BATTLE_USER_SAY = "say";
    public const string PING = "ping";
    public const string PONG = "pong";
    public const string BATTLE_NEXT = "bnx";
    public const string USER_CONNECTED = "uc";
    public const string CONNECTED_TO_BATTLE = "connectedToBattle";
    public const string BATTLE_USER_CONNECTED = "buc";
    public const string BATTLE_BINGO_WIN = "bw";
    public const string BATTLE_GENERATE_NEW_NUMBER = "nn";
    public const string BATTLE_BINGO_ROUND_OVER = "ro";
    public const string BATTLE_FINISH = "bf";
    public const string ON_CONNECTED_BATTLE_DATA = "onConnectBattleData";
    public const string ERROR = "error";
    public const string LOST_CONNECT_TO_OPPONENT = "lostConnectToOpponent";
    public const string RESTORE_CONNECT_TO_OPPONENT = "restoreConnectToOpponent";
    public const string GAME_STEP = "gs";
}
