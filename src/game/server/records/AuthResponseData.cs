using Brambleshire.Game.Bingo.Round;

namespace Brambleshire.Game.Server.Records;

/// <summary>The reply to a log-in: the session, the server's time and the settings that the server decides.</summary>
public sealed class AuthResponseData : BaseServerResponse
{
    public string session = "";
    public string userId = "";
    public bool isNewUser;

    /// <summary>Turns every log category on.</summary>
    public bool log;
    public int t;
    public ServerGameSettings serverGameSettings = new();
    public GameVersionSettings gameVersionSettings = new();
    public AdsSettings adsSettings = new();
    public List<BingoSetting> bingoSettings = [];

    /// <summary>The pace of one game type, in seconds: the lobby's count-down and the wait between two balls.</summary>
    public sealed class BingoSetting
    {
        public int readyTimer;
        public int generatorTimer;
        public LogicAssistant.GameType type;
    }
}

/// <summary>Switches of the server's own, which the game carries without reading.</summary>
public sealed class ServerGameSettings
{
    public int test;
}
