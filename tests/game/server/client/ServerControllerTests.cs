/*
 * Drives the server client against a local backend, from log-in and session through pings, the
 * server's clock and replies asked for ahead. A test logs in if it needs a session, then sets a
 * trouble or a latency, and Outcome gives back what the callback received within the seconds
 * allowed. Latency and waiting are both counted in seconds, so changing one number means checking
 * the others in that test.
 */
using Brambleshire.Engine.Diagnostics;
using Brambleshire.Engine.Network;
using Brambleshire.Game.Frame.Bus;
using Brambleshire.Game.Frame.Settings;
using Brambleshire.Game.Server.Client;
using Brambleshire.Game.Server.Records;
using static Brambleshire.Game.Server.Client.ServerTimer;

namespace Brambleshire.Game.Tests.Server.Client;

public sealed class ServerControllerTests : OnlineTest
{
    private int DeviceTime => (int)DeviceClock.Now.ToUnixTimeSeconds();

    [Fact]
    public void A_log_in_is_stored_and_its_session_opens_the_other_paths_without_being_logged()
    {
        List<string> lines = [];
        void Record(LogKind kind, string text, string trace) => lines.Add(text);
        Server.Config.isDebug = true;
        Log.Written += Record;
        LogIn();
        Log.Written -= Record;

        Assert.Equal((Server.UserId, Server.Session), (Storage.GetUserId(), Storage.GetSession()));
        Assert.True(Server.IsOnline && Server.IsConnectedToServer());
        Assert.Equal(16, Server.BingoSettings!.Count);
        // The reply's line is there with its session emptied, which proves that the reply was
        // logged at all and gives the next check something to test.
        Assert.Contains(lines, line => line.Contains("\"session\":\"\"") && line.Contains(Server.UserId));
        Assert.DoesNotContain(lines, line => line.Contains(Server.Session));
        Assert.Equal("ok", Ask(ServerApi.USER_EVENTS)?.status);
    }

    [Fact]
    public void A_server_that_may_still_be_starting_is_asked_for_its_address_once_and_only_when_a_request_needs_it()
    {
        var asked = 0;
        Server.Config.Launch(Environments.Production, () =>
        {
            asked++;
            return Backend.BaseAddress;
        }, Server.Config.ServerKey);
        Assert.Equal(0, asked);

        LogIn();
        Assert.Equal("ok", Ask(ServerApi.USER_EVENTS)?.status);
        Assert.StartsWith("ws://127.0.0.1:", Server.Config.GetBingoWSURL());
        Assert.Equal(1, asked);
    }

    [Fact]
    public void The_user_state_travels_as_raw_bytes_and_only_to_a_caller_that_expects_them()
    {
        LogIn();
        Assert.Null(Outcome<ResponseMsgPack?>(Server.Api.GetUser));
        Assert.Contains("user/get {}", Assert.Single(TakeErrors()));

        // In MessagePack this is a map of one pair, 0x81, whose key of two letters, 0xA2, is sc
        // and whose value of one letter, 0xA1, is x. The server answers with that same sc.
        byte[] state = [0x81, 0xA2, (byte)'s', (byte)'c', 0xA1, (byte)'x'];
        Assert.Equal("x", Outcome<SetUserResponse?>(done => Server.Api.SetUser(state, done))!.sc);
        Assert.Equal(state, Outcome<ResponseMsgPack?>(Server.Api.GetUser)!.bytes);
        Assert.Null(Ask(ServerApi.USER_GET));
    }

    [Theory]
    [InlineData("down")]
    [InlineData("nonsense")]
    [InlineData("silent")]
    [InlineData("slow")]
    public void A_failed_log_in_calls_back_once_and_the_first_answered_ping_logs_in(string trouble)
    {
        SetTrouble(trouble);
        Assert.False(Outcome<AuthResponseData?>(Server.Auth, seconds: 8)!.IsStatusOK);
        Assert.False(Server.IsOnline || Server.IsConnectedToServer());

        SetTrouble("none");
        // Auth is not called again, so coming online within these three seconds is the work of a
        // ping.
        Run(3);
        Assert.True(Server.IsOnline && Server.IsConnectedToServer());
    }

    [Fact]
    public void With_the_connection_switched_off_a_request_fails_at_once()
    {
        Server.Config.disableConnection = true;
        Assert.Equal("error", Outcome<AuthResponseData?>(Server.Auth, seconds: 0)!.status);
    }

    [Fact]
    public void Pings_before_any_log_in_fail_without_reaching_the_server()
    {
        Run(11);
        Assert.False(Outcome<bool>(Server.Ping));
        Assert.Equal(new TimerResult(TimerStatus.NotConnected, DeviceTime), Server.GetServerTimeData());
    }

    [Fact]
    public void Pings_share_one_callback_slot_which_the_latest_ping_fills()
    {
        LogIn();
        // The first ping's reply is due after 2 seconds and a second one's after 3. At 2.5 only
        // the first has come, and it calls the callback that the second ping put in the slot.
        Link.Latency = 2;
        List<string> heard = [];
        Server.Ping(isOnline => heard.Add($"first {isOnline}"));
        Run(1);
        Server.Ping(isOnline => heard.Add($"second {isOnline}"));
        Run(1.5);
        Assert.Equal(["second True"], heard);

        Server.Ping(isOnline => heard.Add($"third {isOnline}"));
        // A ping without a callback empties the slot as well, so the third callback is dropped
        // although the server answers.
        Server.Ping();
        Run(3);
        Assert.Equal(["second True"], heard);
    }

    [Theory]
    [InlineData(40, true)]
    [InlineData(-40, true)]
    [InlineData(41, false)]
    [InlineData(-41, false)]
    public void The_servers_time_is_reliable_within_forty_seconds_of_a_stamp(int drift, bool isReliable)
    {
        LogIn();
        DeviceClock.Now += TimeSpan.FromSeconds(drift);

        // Past the limit the value falls back to the device's own time, without the server's lead.
        // A drift of 40 still counts as reliable and 41 does not, in either direction.
        var expected = isReliable ? (TimerStatus.Reliable, DeviceTime + ServerLead) : (TimerStatus.NotReliable, DeviceTime);
        Assert.Equal(expected, (Server.GetServerTimeData().status, Server.GetServerTimeData().value));
        Assert.Equal(isReliable, Server.IsConnectedToServer());
    }

    [Fact]
    public void A_failed_ping_goes_offline_and_empties_the_inbox_but_keeps_the_time()
    {
        var inbox = new Inbox();
        LogIn();
        SetTrouble("down");
        EventsHandler.Instance.AddHandler(inbox);
        var isOnline = Outcome<bool>(Server.Ping);
        EventsHandler.Instance.RemoveHandler(inbox);

        Assert.False(isOnline);
        Assert.Equal([0], inbox.Counts);
        // Being connected follows from how reliable the server's time is and not from the last
        // ping, so it outlasts the failure.
        Assert.True(Server.IsConnectedToServer());
    }

    [Fact]
    public void A_reply_asked_for_ahead_answers_the_next_request_to_its_path_at_once_and_only_that_one()
    {
        LogIn();
        Server.RequestAhead(ServerApi.USER_EVENTS, ServerApi.TOURNAMENTS_LIST);
        Run();
        SetTrouble("down");

        // With the server down and no seconds to wait, an ok can only be the reply already held.
        // It is used up here, so the next request has to go out, and fails.
        Assert.Equal("ok", Ask<EventsResponse>(ServerApi.USER_EVENTS, seconds: 0)?.status);
        Assert.NotEqual("ok", Ask(ServerApi.USER_EVENTS)?.status);
        Assert.Equal("ok", Ask<TournamentListResponse>(ServerApi.TOURNAMENTS_LIST, seconds: 0)?.status);
    }

    [Fact]
    public void A_request_waits_for_its_reply_asked_for_ahead_that_is_still_on_its_way()
    {
        LogIn();
        Link.Latency = 0.5;
        Server.RequestAhead(ServerApi.USER_EVENTS);
        Run(0.3);
        SetTrouble("down");

        // The reply is due at 0.5 seconds, which is 0.2 into this wait of 0.3. A request sent only
        // now would meet a server that is down.
        Assert.Equal("ok", Ask<EventsResponse>(ServerApi.USER_EVENTS, seconds: 0.3)?.status);
    }

    [Theory]
    [InlineData("a log-in since")]
    [InlineData("no log-in before")]
    public void Nothing_asked_for_ahead_answers_a_request_across_a_log_in(string when)
    {
        if (when == "a log-in since")
            LogIn();
        Server.RequestAhead(ServerApi.USER_EVENTS);
        Run();
        LogIn();
        SetTrouble("down");

        Assert.NotEqual("ok", Ask(ServerApi.USER_EVENTS)?.status);
    }

    private EventsResponse? Ask(string path) => Ask<EventsResponse>(path);

    private T? Ask<T>(string path, double seconds = 0.1) where T : BaseServerResponse, new() =>
        Outcome<T?>(done => Server.Request<RequestData, T>(null, path, done), seconds);

    /// <summary>
    /// Sets all four switches at each call, so one trouble replaces another, and a word that
    /// matches none of them clears them.
    /// </summary>
    private void SetTrouble(string trouble)
    {
        Backend.Scenario.IsDown = trouble == "down";
        Backend.Scenario.AnswersNonsense = trouble == "nonsense";
        Link.IsSilent = trouble == "silent";
        Link.Latency = trouble == "slow" ? 4 : 0;
    }

    private sealed class Inbox : IMainUIEvents
    {
        public List<int> Counts { get; } = [];

        public void OnCheckInbox(int count) => Counts.Add(count);
    }
}
