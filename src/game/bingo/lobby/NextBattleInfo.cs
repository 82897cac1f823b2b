using Brambleshire.Game.Bingo.Battle;
using Brambleshire.Game.Bingo.Battle.Protocol;
using Brambleshire.Game.Bingo.Round;

namespace Brambleshire.Game.Bingo.Lobby;

/// <summary>The battle server's news of the next battle, as the lobby and the waiting room follow it.</summary>
public sealed class NextBattleInfo
{
    private const int FastStartBalls = 4;

    private readonly string _owner;
    private readonly IListener _listener;
    private WServer? _server;
    private LogicAssistant.GameType _gameType;

    public NextBattleInfo(string owner, Action<ConnectToBattleResponse> onNews)
    {
        _owner = owner;
        _listener = new Listener<ConnectToBattleResponse>(EventConstants.BATTLE_NEXT, (_, news) =>
        {
            Take(news);
            onNews(news);
        });
    }

    /// <summary>Balls left in the running battle; negative until the server reports them.</summary>
    public int NumbersLeft { get; private set; } = -1;

    /// <summary>Bingos left in the running battle.</summary>
    public int BingoLeft { get; set; }

    /// <summary>Seconds to the next battle.</summary>
    public float TimeLeft { get; set; }

    /// <summary>The running battle is down to its last balls, which are announced in place of a countdown.</summary>
    public bool IsFastStart => NumbersLeft is >= 0 and <= FastStartBalls;

    public void Subscribe(WServer server, LogicAssistant.GameType gameType)
    {
        Unsubscribe();
        DebugLogAdvanced.Log($"Subscribe {_owner}", DebugLogType.Info);
        (_server, _gameType) = (server, gameType);
        server.Subscribe(_listener);
        Ask(server);
        server.OnConnectEvent += Ask;
    }

    public void Unsubscribe()
    {
        if (_server is null)
            return;

        DebugLogAdvanced.Log($"Unsubscribe {_owner}", DebugLogType.Info);
        _server.Unsubscribe(_listener);
        _server.OnConnectEvent -= Ask;
        _server = null;
    }

    /// <summary>Counts down. True when a whole second has gone; <paramref name="seconds"/> is the time left, rounded up.</summary>
    public bool Tick(float deltaTime, out int seconds)
    {
        seconds = (int)TimeLeft;
        TimeLeft -= deltaTime;
        return (int)TimeLeft < seconds;
    }

    private void Ask(WServer server) => server.SendMessage(new ListenNextBattleInfoDTO { gt = _gameType });

    private void Take(ConnectToBattleResponse news)
    {
        if (news.nl >= 0)
            NumbersLeft = news.nl;
        if (news.bl >= 0)
            BingoLeft = news.bl;
        if (news.tls >= 0)
            TimeLeft = news.tls;
    }
}
