using System.Text.Json.Nodes;
using Brambleshire.Backend.Tests.Support;

namespace Brambleshire.Backend.Tests;

public sealed class FriendTests : IDisposable
{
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
        Assert.Equal("noGift", (await _server.Post("gifts/accept", MabelsEnergy, session)).Status);

        _server.Restart();
        _server.Advance(180);
        Assert.Equal(1, (int)(await _server.Post("ping", session: session)).Json["inbox"]!);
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

        var reply = await _server.Post($"user/leaderboards/{board}", """{"userIds":["1001","1002"]}""", session);

        var list = reply.Json["list"]!.AsArray();
        Assert.Equal(rows, list.DistinctBy(entry => (string?)entry!["id"]).Count());
        Assert.Single(list, entry => JsonNode.DeepEquals(entry!["id"], login["userId"]));
    }
}
