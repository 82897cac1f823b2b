/*
 * Drives friends, gifts and leaderboards through the server's own endpoints, with the person 1001
 * as the other party. xUnit builds a new instance for each test case, so each starts on its own
 * TestServer and must open a session and add 1001 before gifts can pass. Time moves by Advance,
 * which brings a pending answer due without waiting. Where a state can't be reached by requests,
 * rows are written straight into the tables with Query.
 */
using System.Net;
using System.Text.Json.Nodes;
using Brambleshire.Backend.Tests.Support;

namespace Brambleshire.Backend.Tests;

public sealed class FriendTests : IDisposable
{
    /// <summary>
    /// Asking and taking use the same shape. A request needs isReq true and an amount of 1, while
    /// the gift that comes back is accepted with isReq false and no amount.
    /// </summary>
    private const string AskMabel = """{"typeId":1,"to":["1001"],"isReq":true,"amount":1}""";
    private const string MabelsEnergy = """{"typeId":1,"to":["1001"],"isReq":false}""";

    private readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public async Task Only_a_friend_answers_a_request_even_across_a_restart_and_the_answer_is_taken_once()
    {
        var session = await _server.OpenSession();
        Assert.Equal("noFriend", (await _server.Post("gifts/send", AskMabel, session)).Status);

        await _server.Post("ifriends/add", """{"list":["1001"]}""", session);
        await _server.Post("gifts/send", AskMabel, session);
        // The answer to a request is not there at once: until the clock moves on there is nothing
        // to accept, even though the request was sent.
        Assert.Equal("noGift", (await _server.Post("gifts/accept", MabelsEnergy, session)).Status);

        // The restart comes before the wait, so the pending answer has to come from what was
        // stored and not from memory.
        _server.Restart();
        _server.Advance(180);
        Assert.Equal(1, (int)(await _server.Post("ping", session: session)).Json["inbox"]!);
        // Same sender and type as the waiting gift, but isReq is true, so it must not match.
        // Trying it before the good accept also shows that a mismatch does not use the gift up.
        Assert.Equal("noGift", (await _server.Post("gifts/accept", AskMabel, session)).Status);
        Assert.Equal("ok", (await _server.Post("gifts/accept", MabelsEnergy, session)).Status);
        Assert.Equal("noGift", (await _server.Post("gifts/accept", MabelsEnergy, session)).Status);
    }

    [Theory]
    [InlineData("get/global", 100)]
    [InlineData("get/country", 100)]
    [InlineData("friends", 2)]
    public async Task Every_board_holds_the_players_own_entry(string board, int rows)
    {
        var login = await _server.LogIn();
        var session = (string)login["session"]!;
        await _server.Post("ifriends/add", """{"list":["1001"]}""", session);

        // Two ids are asked for but just 1001 was added as a friend. The friends board therefore
        // has 2 rows, 1001 and the player, and 1002 gets none.
        var reply = await _server.Post($"user/leaderboards/{board}", """{"userIds":["1001","1002"]}""", session);

        var list = reply.Json["list"]!.AsArray();
        Assert.Equal(rows, list.DistinctBy(entry => (string?)entry!["id"]).Count());
        Assert.Single(list, entry => JsonNode.DeepEquals(entry!["id"], login["userId"]));
    }

    [Theory]
    [InlineData("""{"typeId":2,"to":["1001"],"amount":2147483647}""")]
    [InlineData("""{"typeId":1,"to":["1001"],"amount":2}""")]
    [InlineData("""{"typeId":1,"to":["1001"],"isReq":true,"amount":-1}""")]
    [InlineData("""{"typeId":1,"to":["1001"],"isReq":true}""")]
    [InlineData("""{"typeId":3,"to":["1001"],"isReq":true,"amount":1}""")]
    [InlineData("""{"typeId":100,"to":["1001"],"amount":1}""")]
    [InlineData("""{"typeId":7,"to":["1001"],"amount":1}""")]
    public async Task A_gift_that_the_game_never_sends_is_refused(string order)
    {
        var session = await _server.OpenSession();
        await _server.Post("ifriends/add", """{"list":["1001"]}""", session);

        var answer = await _server.Post("gifts/send", order, session);
        Assert.Equal((HttpStatusCode.BadRequest, "badGift"), (answer.Code, answer.Status));
        // A good request straight after the bad one must pass, so a refused order may not count as
        // a gift already sent.
        Assert.Equal("ok", (await _server.Post("gifts/send", AskMabel, session)).Status);
    }

    [Fact]
    public async Task A_gift_or_friend_row_that_cannot_be_read_is_left_out_and_reported_and_the_rest_still_arrive()
    {
        var session = await _server.OpenSession();
        await _server.Post("ifriends/add", """{"list":["1001"]}""", session);
        await _server.Post("gifts/send", AskMabel, session);
        _server.Advance(180);
        // Each row has one bad column, such as an amount of 1099511627776 (2 to the 40th) that no
        // 32-bit integer holds, text in a number column, or a kind of 99. Mabel's real answer is
        // the one gift that can be read.
        _server.Query(
            """
            INSERT INTO gifts (user_id, sender, kind, amount, is_request, due) VALUES
                (100001, 1001, 1, 1099511627776, 0, 0), (100001, 'Mabel', 1, 1, 0, 0), (100001, 1001, 'coins', 1, 0, 0),
                (100001, 1001, 1, 1.5, 0, 0), (100001, 1001, 1, 1, x'00', 0), (100001, 1001, 99, 1, 0, 0);
            INSERT INTO friends VALUES (100001, 'Mabel'), (100001, 4294967296)
            """,
            row => row);

        Assert.Equal(1, (int)(await _server.Post("ping", session: session)).Json["inbox"]!);
        var listed = (await _server.Post("gifts/list", session: session)).Json["list"]!.AsArray();
        Assert.Equal("1001", (string?)Assert.Single(listed)!["id"]);
        Assert.Equal("ok", (await _server.Post("gifts/accept", MabelsEnergy, session)).Status);

        // Six gift rows and two friend rows make 8. Distinct is needed because several requests
        // read the same rows and may report them again.
        Assert.Equal(8, _server.Warnings.Distinct().Count(warning => warning.Contains("cannot be read")));
        _server.Warnings.Clear();
    }
}
