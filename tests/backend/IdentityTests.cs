/*
 * Sets up Alice, who has a social id, a games id and a device id, and Bob, who sees her through
 * friends, gifts, leaderboards, lookups and referrals. InitializeAsync plants her secret ids in
 * each place that could leak them: the login, the save and the kit profile. The tests then read
 * what Bob is shown, check that it holds one steady alias in place of those ids, and try to log in
 * with what he learned.
 */
using System.Globalization;
using System.Net;
using System.Text;
using System.Text.Json.Nodes;
using Brambleshire.Backend.Tests.Support;
using MessagePack;

namespace Brambleshire.Backend.Tests;

/// <summary>What a player learns of another: enough to tell them apart and find their picture, and nothing that logs in as them.</summary>
public sealed class IdentityTests : IAsyncLifetime
{
    private const string AlicesSocialId = "123456789012345";
    private const string AlicesGamesId = "alices-games-id";
    /// <summary>
    /// The save carries the social id inside it, so a reply that copies player data from the save
    /// would leak it. Three dollar signs are needed because the JSON itself ends in two closing
    /// braces.
    /// </summary>
    private const string AlicesSave = $$$"""{"uP":{"n":"Alice","a":-1,"fbId":"{{{AlicesSocialId}}}"},"prb":{"bs":9000}}""";

    private readonly TestServer _server = new();
    private (string Id, string Session) _alice;
    private (string Id, string Session) _bob;

    public async ValueTask InitializeAsync()
    {
        _alice = await LogIn($$"""{"fbId":"{{AlicesSocialId}}","gpId":"{{AlicesGamesId}}","dId":"alices-phone"}""");
        _bob = await LogIn("""{"dId":"bobs-phone"}""");
        await _server.Post("user/set/default", MessagePackSerializer.ConvertFromJson(AlicesSave), _alice.Session);
        await Kit("user.save", $$"""{"fb":"{{AlicesSocialId}}","gp":"{{AlicesGamesId}}"}""", _alice);
        await Kit("referral.add", $$"""{"id":"{{_bob.Id}}"}""", _alice);
        // Bob's friendship has to come before Alice's gift, as gifts/send refuses a receiver who
        // is no friend. These replies aren't checked here; a failed step shows later as a missing
        // alias.
        await _server.Post("ifriends/add", $$"""{"list":["{{_alice.Id}}"]}""", _bob.Session);
        await _server.Post("gifts/send", $$"""{"typeId":1,"to":["{{_bob.Id}}"],"isReq":true,"amount":1}""", _alice.Session);
    }

    public ValueTask DisposeAsync()
    {
        _server.Dispose();
        return default;
    }

    [Fact]
    public async Task Every_reply_that_shows_another_player_shows_the_same_alias_and_no_id_that_logs_in()
    {
        // Order matters: the first five answers have a list whose entries hold id and fb, and the
        // alias check below takes just those. The two kit replies are searched for leaks alone.
        Answer[] replies =
        [
            await _server.Post("ifriends/list", session: _bob.Session),
            await _server.Post("gifts/list", session: _bob.Session),
            await _server.Post("user/leaderboards/get/global", session: _bob.Session),
            await _server.Post("user/leaderboards/friends", $$"""{"userIds":["{{_alice.Id}}"]}""", _bob.Session),
            await _server.Post("auth/get/by-external", $$"""{"fbIds":["{{AlicesSocialId}}"]}""", _bob.Session),
            await Kit("referral.list", "{}", _bob),
            await Kit("user.find", $$"""{"ids":["{{_alice.Id}}"]}""", _bob),
        ];

        foreach (var reply in replies)
        {
            Assert.Equal("ok", reply.Status);
            // Searching the whole body as text finds an id under any key, not just the expected
            // ones. The server's clock in milliseconds is looked for as well.
            var text = Encoding.UTF8.GetString(reply.Body);
            Assert.DoesNotContain(AlicesSocialId, text);
            Assert.DoesNotContain(AlicesGamesId, text);
            Assert.DoesNotContain(_server.GetUtcNow().ToUnixTimeMilliseconds().ToString(CultureInfo.InvariantCulture), text);
        }

        var aliases = replies.Take(5).SelectMany(reply => Entries(reply.Json)).Where(entry => (string?)entry["id"] == _alice.Id)
            .Select(entry => (string?)entry["fb"]).ToList();
        // One entry for Alice from each of the five replies. A reply that leaves her out fails
        // here, before the check that all the aliases are equal.
        Assert.Equal(5, aliases.Count);
        var alias = Assert.Single(aliases.Distinct());
        Assert.NotEmpty(alias!);

        // The alias must be refused as a login, while the real social id still leads to Alice.
        // Without the second check, a server that refused all social ids would pass.
        Assert.Equal(HttpStatusCode.BadRequest, (await _server.Post("auth/login", $$"""{"fbId":"{{alias}}"}""")).Code);
        Assert.Equal(_alice.Id, (await LogIn($$"""{"fbId":"{{AlicesSocialId}}"}""")).Id);
    }

    [Fact]
    public async Task The_social_ids_of_the_computer_played_people_log_nobody_in()
    {
        var mabel = Entries((await _server.Post("user/leaderboards/get/global", session: _bob.Session)).Json)
            .First(entry => (string?)entry["id"] == "1001");

        // The dId would be enough to log in alone, so the refusal shows that a bad fbId is not
        // passed over in favour of the other id.
        var answer = await _server.Post("auth/login", $$"""{"fbId":"{{mabel["fb"]}}","dId":"mallory"}""");
        Assert.Equal((HttpStatusCode.BadRequest, "badIdentity"), (answer.Code, answer.Status));
    }

    /// <summary>
    /// OfType drops null entries, so callers can index each one without a check.
    /// </summary>
    private static IEnumerable<JsonNode> Entries(JsonNode reply) => reply["list"]!.AsArray().OfType<JsonNode>();

    private async Task<(string Id, string Session)> LogIn(string ids)
    {
        var reply = await _server.LogIn(ids);
        return ((string)reply["userId"]!, (string)reply["session"]!);
    }

    private Task<Answer> Kit(string path, string body, (string Id, string Session) user) => _server.Kit(path, body, user.Id, user.Session);
}
