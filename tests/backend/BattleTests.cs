/*
 * Plays battles against a TestServer over a WebSocket, checking joins, claims, chat, reconnection
 * and troubled servers, and tests the odds of a draw without any server. Send gives the frames
 * that answer a message, and ReadAfter those that come within a number of seconds. Tests that need
 * a running battle get its id and its number of bingos from StartBattle, and then send what Claim
 * builds.
 */
using System.Net.WebSockets;
using System.Text.Json.Nodes;
using Brambleshire.Backend.Battle;
using Brambleshire.Backend.Tests.Support;

namespace Brambleshire.Backend.Tests;

public sealed class BattleTests : IDisposable
{
    private const string Me = "100001";
    /// <summary>
    /// The uid is not Me, yet the tests expect Me among the seated and as the winner, so the server
    /// must go by the signed address and not by this field.
    /// </summary>
    private const string Join = """{"eid":"connectToBattle","uid":"someone else","gt":2,"cards":[{"id":11},{"id":12}]}""";
    /// <summary>
    /// Seconds from one ball to the next. Waiting 76 intervals, or 228 seconds, outlasts all 75
    /// balls.
    /// </summary>
    private const int BallInterval = 3;

    private readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    /// <summary>
    /// The address names 100001 but carries the signature for 100002, so the connection itself must
    /// fail.
    /// </summary>
    [Fact]
    public async Task An_address_signed_for_someone_else_is_refused() =>
        await Assert.ThrowsAsync<WebSocketException>(() => TestSocket.Open(_server, Me, TestServer.Sign("100002")));

    [Fact]
    public async Task Malformed_frames_are_ignored_and_an_oversized_one_closes_the_socket()
    {
        using var socket = await TestSocket.Open(_server, Me);
        foreach (var frame in (string[])["", "null", "[]", "{", """{"eid":7}""", """{"eid":"gs"}""", """{"eid":"say","text":"hi"}"""])
            Assert.Empty(await socket.Send(frame));

        // An answer here shows that the socket outlived the frames above.
        Assert.Equal(["pong"], Events(await socket.Send("""{"eid":"ping"}""")));

        await socket.Send(new string(' ', 70_000));
        Assert.Equal(WebSocketCloseStatus.MessageTooBig, await socket.WaitForClose());
    }

    [Fact]
    public async Task A_join_is_admitted_at_once_and_starts_when_the_rivals_have_arrived()
    {
        using var socket = await TestSocket.Open(_server, Me);
        var next = Assert.Single(await socket.Send("""{"eid":"listenNextBattleInfo","gt":2}"""));
        Assert.Equal((-1, 0, 5), ((int)next["nl"]!, (int)next["bl"]!, (int)next["tls"]!));

        var answers = await socket.Send(Join);
        Assert.Equal(["connectToBattle", "bnx"], Events(answers));
        Assert.Equal((true, 0), ((bool)answers[0]["response"]!, (int)answers[0]["bl"]!));

        // 4.9 and 0.1 seconds make up the 5 that tls announced: first only the rivals arrive, then
        // the start comes alone.
        var arrivals = await socket.ReadAfter(4.9);
        var start = Assert.Single(await socket.ReadAfter(0.1));
        // The start must list each seated id once, the rivals in order of arrival and the player
        // last.
        string[] seated = [.. arrivals.Select(arrival => (string)arrival["user"]!["id"]!), Me];
        Assert.Equal(seated.Distinct(), start["users"]!.AsArray().Select(user => (string)user!["id"]!));
        Assert.Equal(seated.Length, (int)answers[0]["groupLength"]!);
        Assert.Equal((string?)answers[0]["fgid"], (string?)start["fgid"]);
        // Sorted, the balls must be 1 to 75 with none missing or repeated.
        Assert.Equal(Enumerable.Range(1, 75), start["bb"]!.AsArray().GetValues<int>().Order());
    }

    [Fact]
    public async Task Only_the_watched_game_type_is_announced_and_only_the_waiting_group_is_stopped()
    {
        using var socket = await TestSocket.Open(_server, Me);
        // Game type 1 is watched but type 2 is joined, so the join brings a single frame, without
        // the "bnx" that follows it when the types agree.
        await socket.Send("""{"eid":"listenNextBattleInfo","gt":1}""");
        var stop = $$"""{"eid":"stopConnectingToBattle","gt":2,"fgid":"{{Assert.Single(await socket.Send(Join))["fgid"]}}"}""";
        await socket.Send(stop);
        Assert.Empty(await socket.ReadAfter(10));

        // The new join waits in another group. The old stop message still names the earlier fgid,
        // so it must not hold this battle back.
        await socket.Send(Join);
        await socket.Send(stop);
        Assert.Equal("connectedToBattle", Events(await socket.ReadAfter(5)).Last());
    }

    [Fact]
    public async Task Every_claim_is_answered_and_a_card_counts_once_while_bingos_are_left()
    {
        using var socket = await TestSocket.Open(_server, Me);
        var (battle, bingos) = await StartBattle(socket);

        Assert.Equal(["bingo"], Events(await socket.Send(Claim(battle, card: 11, forced: true))));
        // The claim is answered at once, but the win is announced only within the next ball
        // interval, with one bingo fewer.
        var win = Assert.Single(await socket.ReadAfter(BallInterval));
        Assert.Equal((Me, bingos - 1), ((string)win["w"]!, (int)win["bl"]!));

        // Card 11 is answered true again but must not use up another bingo, which the count of the
        // rivals' wins below proves.
        Assert.True((bool)Assert.Single(await socket.Send(Claim(battle, card: 11, forced: true)))["b"]!);
        Assert.False((bool)Assert.Single(await socket.Send(Claim(battle, card: 12)))["b"]!);
        Assert.False((bool)Assert.Single(await socket.Send(Claim(battle - 1, card: 12, forced: true)))["b"]!);

        var rivalWins = await socket.ReadAfter(76 * BallInterval);
        // With 5 bingos, the player's win left 4, so the rivals' wins must read 3, 2, 1, 0. A
        // second win for card 11 would break the row.
        Assert.Equal(Enumerable.Range(0, bingos - 1).Reverse(), rivalWins.Select(frame => (int)frame["bl"]!));
        Assert.True((bool)Assert.Single(await socket.Send(Claim(battle, card: 12, lines: "0,0,1")))["b"]!);
    }

    [Fact]
    public async Task A_player_who_comes_back_after_a_drop_keeps_the_seat_and_hears_what_was_missed()
    {
        using var first = await TestSocket.Open(_server, Me);
        var (battle, bingos) = await StartBattle(first);
        _server.Host.Scenario.DropSockets();
        // The whole battle runs out while no socket is open. The player claims nothing, so every
        // bingo goes to a rival and one "bw" waits for each.
        _server.Advance(76 * BallInterval);

        using var second = await TestSocket.Open(_server, Me);
        Assert.Equal(Enumerable.Repeat("bw", bingos), Events(await second.Read()));

        var relay = Assert.Single(await second.Send($$"""{"eid":"say","bid":{{battle}},"text":"Good luck"}"""));
        Assert.Equal((Me, "Good luck"), ((string)relay["w"]!, (string)relay["text"]!));
    }

    [Theory]
    [InlineData(BattleTrouble.Silent, null)]
    [InlineData(BattleTrouble.Decline, false)]
    [InlineData(BattleTrouble.Stall, true)]
    public async Task A_troubled_server_starts_no_battle(BattleTrouble trouble, bool? admits)
    {
        _server.Host.Scenario.BattleTrouble = trouble;
        using var socket = await TestSocket.Open(_server, Me);

        // No answer at all gives null, a refusal false. A stalled server says true and still never
        // starts.
        Assert.Equal(admits, (bool?)(await socket.Send(Join)).SingleOrDefault()?["response"]);
        Assert.DoesNotContain("connectedToBattle", Events(await socket.ReadAfter(60)));
    }

    [Fact]
    public void Rivals_use_up_the_bingos_and_leave_two_cards_a_fair_chance()
    {
        var random = new Random(1);
        var draws = Enumerable.Range(0, 500).Select(_ => BattleDraw.Make(random, playersCards: 2)).ToList();

        Assert.All(draws, draw => Assert.Equal(draw.Bingos, draw.Wins.Count(win => win.Intervals > 1)));
        // Each call shuffles a new card, so the repeated call stands for the player's second card.
        // The range is 55 to 85 percent of the 500 draws, which the seed keeps the same from run
        // to run.
        Assert.InRange(draws.Count(draw => HasLine(draw) || HasLine(draw)), 275, 425);

        // A random card's cells are called in random order, so only their ranks among the balls matter.
        bool HasLine(BattleDraw draw)
        {
            var ranks = Enumerable.Range(1, 75).ToArray();
            random.Shuffle(ranks);
            // A line counts only if all its cells are called before the last win. Cells are
            // numbered 0 to 24 by row: (5, 1) is the second row, (1, 5) the second column, and (4,
            // 4) the diagonal 4, 8, 12, 16, 20.
            var lastBall = draw.Wins.Max(win => win.Intervals);
            (int First, int Step)[] lines = [.. Enumerable.Range(0, 5).SelectMany(i => new[] { (i * 5, 1), (i, 5) }), (0, 6), (4, 4)];
            return lines.Any(line => Enumerable.Range(0, 5).All(i => ranks[line.First + i * line.Step] < lastBall))
                || new[] { 0, 4, 20, 24 }.All(corner => ranks[corner] < lastBall);
        }
    }

    private static async Task<(int Id, int Bingos)> StartBattle(TestSocket socket)
    {
        await socket.Send(Join);
        // The rivals' arrivals come first, so the start is the last frame.
        var start = (await socket.ReadAfter(5))[^1];
        return ((int)start["id"]!, (int)start["bl"]!);
    }

    /// <summary>
    /// Setting forced gets a claim accepted without any wonLines; left out, an empty claim is
    /// answered false.
    /// </summary>
    private static string Claim(int battle, int card, bool forced = false, string lines = "") =>
        new JsonObject
        {
            ["eid"] = "bingo",
            ["bid"] = battle,
            ["noValidation"] = forced,
            ["card"] = new JsonObject { ["id"] = card, ["wonLines"] = lines },
        }.ToJsonString();

    private static IEnumerable<string> Events(List<JsonNode> frames) => frames.Select(frame => (string)frame["eid"]!);
}
