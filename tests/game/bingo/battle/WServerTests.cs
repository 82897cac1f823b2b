/*
 * Checks the socket client against the backend. The constructor notes the client's open, closed
 * and error events in one list and logs in; each test then connects, steps frames with Run and
 * compares that list or the messages heard. Nothing arrives until Run steps the frames, so a test
 * can act while a socket is still opening or a reply is under way.
 */
using Brambleshire.Engine.Network;
using Brambleshire.Game.Bingo.Battle;
using Brambleshire.Game.Bingo.Battle.Protocol;
using Brambleshire.Game.Bingo.Cards;
using Brambleshire.Game.Bingo.Round;
using Brambleshire.Game.Frame.Settings;
using static Brambleshire.Game.Bingo.Battle.Protocol.EventConstants;

namespace Brambleshire.Game.Tests.Bingo.Battle;

public sealed class WServerTests : OnlineTest
{
    private readonly WServer _client;
    private readonly List<string> _events = [];

    public WServerTests()
    {
        _client = new WServer(userId: null);
        _client.OnConnectEvent += _ => _events.Add("open");
        _client.OnDisconnectEvent += _ => _events.Add("closed");
        _client.OnErrorEvent += (_, _) => _events.Add("error");
        LogIn();
    }

    [Fact]
    public void A_battle_is_played_from_the_waiting_room_to_the_last_bingo_across_a_drop()
    {
        // Both listeners must be there before Join, because the other players arrive while Join
        // waits for the start.
        var arrivals = _client.Hear<UserConnectedEvent>(USER_CONNECTED);
        var wins = _client.Hear<BingoWinEvent>(BATTLE_BINGO_WIN);
        var battle = Join();

        Assert.Equal([.. arrivals.Select(arrival => arrival.user.id), Server.UserId], battle.users.Select(user => user.id));
        Assert.Equal(Enumerable.Range(1, 75), battle.bb.Order());

        Run(100);
        Backend.Scenario.DropSockets();
        Run(30);
        // The client does not reconnect by itself after a drop; the caller must call Connect
        // again.
        Assert.False(_client.IsOpen());
        _client.Connect();
        Run(100);

        Assert.Equal(["open", "error", "open"], _events);
        // The wins run from battle.bl - 1 down to 0 with no gap and no repeat, though the socket
        // was down for 30 seconds. The same subscription serves both connections.
        Assert.Equal(Enumerable.Range(0, battle.bl).Reverse(), wins.Select(win => win.bl));
    }

    [Fact]
    public void Each_verdict_answers_only_the_oldest_pending_claim()
    {
        var battle = Join();
        List<(string Claim, bool Verdict)> answers = [];
        foreach (var claim in (string[])["forced", "empty"])
        {
            _client.Subscribe(new Listener<BingoResponse>(BINGO, (self, reply) =>
            {
                // The listener takes itself off after its reply, which leaves the next claim as
                // the oldest. If a reply went to both listeners, the forced claim's true would be
                // noted for the empty card too.
                _client.Unsubscribe(self);
                answers.Add((claim, reply.b));
            }));
            _client.SendMessage(new BingoRequestDTO { bid = battle.id, card = new Card(), noValidation = claim == "forced" });
        }

        Run();
        Assert.Equal([("forced", true), ("empty", false)], answers);
    }

    [Fact]
    public void Frames_are_dropped_unless_the_socket_is_open_and_an_own_close_raises_nothing()
    {
        var pongs = _client.Hear<BaseEventDTO>(PONG);
        _client.SendMessage(new BaseEventDTO(PING));
        _client.Connect();
        // Connect only starts the opening, so this frame is dropped like the one before it and is
        // not kept for later.
        _client.SendMessage(new BaseEventDTO(PING));
        Run();
        Assert.Empty(pongs);

        _client.SendMessage(new BaseEventDTO(PING));
        Run(1 / 60.0);
        Assert.Single(pongs);

        _client.Close();
        _client.SendMessage(new BaseEventDTO(PING));
        Run();
        Assert.Single(pongs);
        Assert.Equal(["open"], _events);
    }

    [Fact]
    public void A_socket_that_is_given_up_or_replaced_while_opening_is_never_heard_of()
    {
        Link.Latency = 1;
        // At this latency the socket is still opening after half a second, which is when the test
        // closes or replaces it.
        _client.Connect();
        Run(0.5);
        _client.Close();
        Run(2);
        Assert.Empty(_events);

        _client.Connect();
        Run(0.5);
        _client.Connect();
        Run(2);
        Assert.Equal(["open"], _events);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_wrong_key_or_no_server_is_an_error_in_a_later_frame(bool hasServer)
    {
        // The log-in in the constructor used the right key, so the new settings affect only the
        // socket. A null address stands for no server.
        Server.Config.Launch(Environments.Production, hasServer ? Backend.BaseAddress : null, "another key");
        _client.Connect();
        Assert.Empty(_events);

        Run();
        Assert.Equal(["error"], _events);
    }

    private ConnectedToBattle Join()
    {
        // Listening comes first so that the start is not missed. The Run after Connect lets the
        // socket open, since a message sent earlier is dropped, and the 5.1 seconds last until the
        // battle starts.
        var starts = _client.Hear<ConnectedToBattle>(CONNECTED_TO_BATTLE);
        _client.Connect();
        Run();
        _client.SendMessage(new ConnectToBattle { gt = LogicAssistant.GameType.defaultMiddle, cards = [new Card()] });
        Run(5.1);
        return Assert.Single(starts);
    }
}
