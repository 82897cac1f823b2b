/*
 * Plays two users against the referral and link endpoints. InitializeAsync makes Alice the
 * referrer of Bob: the one who calls referral.add names the person who invited them, and then
 * appears in that person's referral.list. The tests send claims and links as Alice and read the
 * outcome back through the same interface, so a refusal is checked by its effect as well as its
 * status.
 */
using System.Net;
using System.Text.Json.Nodes;
using Brambleshire.Backend.Tests.Support;

namespace Brambleshire.Backend.Tests;

/// <summary>Invitations: a link is always its sender's, and a referrer takes from a referral no more than the game's claim.</summary>
public sealed class ReferralTests : IAsyncLifetime
{
    private readonly TestServer _server = new();
    private (string Id, string Session) _alice;
    private (string Id, string Session) _bob;

    public async ValueTask InitializeAsync()
    {
        _alice = await LogIn("alices-phone");
        _bob = await LogIn("bobs-phone");
        await Kit("user.save", """{"name":"Alice"}""", _alice);
        await Kit("user.save", """{"name":"Bob"}""", _bob);
        Assert.Equal("ok", (await Kit("referral.add", $$"""{"id":"{{_alice.Id}}"}""", _bob)).Status);
    }

    public ValueTask DisposeAsync()
    {
        _server.Dispose();
        return default;
    }

    [Theory]
    [InlineData("another player")]
    [InlineData("")]
    [InlineData(null)]
    public async Task A_link_names_its_sender_whatever_its_body_says(string? from)
    {
        // Each fragment brings its own comma, so null leaves the key out altogether while the
        // empty string sends f with no value. With "another player" Alice tries to pass the link
        // off as Bob's.
        var f = from switch
        {
            null => "",
            "another player" => $",\"f\":\"{_bob.Id}\"",
            _ => ",\"f\":\"\"",
        };
        var body = $$"""{"i":"picture","t":"Come and play","d":"Brambleshire needs you"{{f}}}""";
        var key = (string?)(await Kit("smart-share.generateShortLink", body, _alice)).Json["data"];

        // Bob reads the link, so f can't simply be the id of whoever asks. It must be Alice in all
        // three cases, with her text unchanged.
        var link = (await Kit("smart-share.getShortLinkData", $$"""{"shl":"{{key}}"}""", _bob)).Json["data"]!;
        Assert.Equal((_alice.Id, "Come and play"), ((string?)link["f"], (string?)link["t"]));
    }

    /// <summary>
    /// The one valid score is 1. The values next to it and the ends of the integer range are tried,
    /// since a negative or overflowing sum would spoil the total.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(2)]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    public async Task A_claim_of_any_score_but_the_games_is_refused_and_takes_nothing(int score)
    {
        var answer = await Take(score);

        Assert.Equal((HttpStatusCode.BadRequest, "badScore"), (answer.Code, answer.Status));
        Assert.Equal(0, await TakenFromBob());
    }

    [Fact]
    public async Task The_games_claim_is_taken_once()
    {
        Assert.Equal("ok", (await Take(1)).Status);

        // The same valid score again, so the refusal is for the repeat and not for the number. The
        // total must stay at 1, not grow to 2.
        var again = await Take(1);
        Assert.Equal((HttpStatusCode.BadRequest, "alreadyTaken"), (again.Code, again.Status));
        Assert.Equal(1, await TakenFromBob());
    }

    private Task<Answer> Take(int score) => Kit("referral.take", $$"""{"id":"{{_bob.Id}}","score":{{score}}}""", _alice);

    private async Task<int> TakenFromBob()
    {
        var referrals = (await Kit("referral.list", "{}", _alice)).Json["data"]!.AsArray();
        // Fails when Bob is missing or listed twice, and otherwise returns his entry.
        return (int)Assert.Single(referrals.OfType<JsonNode>(), user => (string?)user["id"] == _bob.Id)["taken_score"]!;
    }

    private async Task<(string Id, string Session)> LogIn(string device)
    {
        var reply = await _server.LogIn($$"""{"dId":"{{device}}"}""");
        return ((string)reply["userId"]!, (string)reply["session"]!);
    }

    private Task<Answer> Kit(string path, string body, (string Id, string Session) user) => _server.Kit(path, body, user.Id, user.Session);
}
