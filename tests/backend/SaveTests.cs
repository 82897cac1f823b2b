/*
 * Follows a player's save through upload, conflict and download. Upload turns JSON into the
 * MessagePack the endpoint takes, and Download turns the stored bytes back, so copies are compared
 * as exact text, key order included. An upload is accepted or held back by comparing its sc, sd
 * and crt with those of the stored copy. A conflict leaves that copy alone until the player's
 * choice is sent to user/set/resolveConflict.
 */
using System.Net;
using System.Text.Json.Nodes;
using Brambleshire.Backend.Tests.Support;
using MessagePack;

namespace Brambleshire.Backend.Tests;

public sealed class SaveTests : IAsyncLifetime
{
    /// <summary>
    /// A conflict reports level 4 from uP.l and 650 coins from the cr entry whose i is 1. That
    /// entry stands second, so reading cr by position would give 9.
    /// </summary>
    private const string Stored = """{"sc":"chain","sd":"phone","crt":7,"uP":{"l":4},"cr":[{"i":3,"v":9},{"i":1,"v":650}]}""";

    private readonly TestServer _server = new();
    private string _session = "";

    public async ValueTask InitializeAsync() => _session = await _server.OpenSession();

    public ValueTask DisposeAsync()
    {
        _server.Dispose();
        return default;
    }

    [Fact]
    public async Task A_first_upload_starts_a_chain_and_comes_back_with_every_key()
    {
        Assert.Equal(HttpStatusCode.NotFound, (await _server.Post("user/get", session: _session)).Code);

        var chain = (string?)(await Upload("""{"sd":"phone","new":[1,{"deep":true}]}"""))["sc"];

        Assert.NotEmpty(chain!);
        // All keys come back, unknown ones too, and the new sc is added at the end.
        Assert.Equal($$"""{"sd":"phone","new":[1,{"deep":true}],"sc":"{{chain}}"}""", await Download());
    }

    /// <summary>
    /// The first row matches by sc and sd and needs no crt. The second has no sc but the same sd
    /// and crt. In the third the stored copy has no crt, so the upload's 8 has nothing to differ
    /// from.
    /// </summary>
    [Theory]
    [InlineData(Stored, """{"sc":"chain","sd":"phone","x":1}""")]
    [InlineData(Stored, """{"sd":"phone","crt":7,"x":1}""")]
    [InlineData("""{"sc":"chain","sd":"phone"}""", """{"sd":"phone","crt":8,"x":1}""")]
    public async Task An_upload_that_follows_on_is_stored_in_the_same_chain(string stored, string upload)
    {
        await Upload(stored);
        var reply = await Upload(upload);

        Assert.Equal("chain", (string?)reply["sc"]);
        Assert.Null(reply["conflict"]);
        Assert.Contains("\"x\":1", await Download());
    }

    /// <summary>
    /// Against the stored chain, phone and 7, each row breaks one thing: another device, another
    /// chain, another crt without an sc, or another device without an sc.
    /// </summary>
    [Theory]
    [InlineData("""{"sc":"chain","sd":"tablet","crt":7}""")]
    [InlineData("""{"sc":"other","sd":"phone","crt":7}""")]
    [InlineData("""{"sd":"phone","crt":8}""")]
    [InlineData("""{"sd":"tablet","crt":7}""")]
    public async Task Any_other_upload_is_a_conflict_until_the_player_settles_it(string upload)
    {
        await Upload(Stored);
        var reply = await Upload(upload);

        // A conflict is a normal reply with status ok, so a client has to look at the conflict key
        // and can't rely on the status.
        Assert.Equal("ok", (string?)reply["status"]);
        var conflict = reply["conflict"]!;
        Assert.Equal(("phone", 4, 650), ((string)conflict["deviceId"]!, (int)conflict["level"]!, (int)conflict["coins"]!));
        Assert.Equal(Stored, await Download());

        var settled = JsonNode.Parse(upload)!;
        // Resolving stores the upload under the sc that the reply gives. Putting that sc into the
        // expected text replaces the old value or adds the key at the end.
        settled["sc"] = (string?)(await Upload(upload, "user/set/resolveConflict"))["sc"];
        Assert.Equal(settled.ToJsonString(), await Download());
        // The settled copy must be accepted when sent again, or the player would meet the same
        // conflict on each save.
        Assert.Null((await Upload(settled.ToJsonString()))["conflict"]);
    }

    [Theory]
    [InlineData("")]
    [InlineData("c1")]
    [InlineData("9101")]
    [InlineData("82a16101")]
    [InlineData("8000")]
    [InlineData("81a161ddffffffff")]
    public async Task An_unparsable_upload_leaves_the_copy_alone(string hex)
    {
        await Upload(Stored);
        // This path replaces the stored copy without a conflict check, so the body must be read in
        // full before anything is written.
        var answer = await _server.Post("user/set/resolveConflict", Convert.FromHexString(hex), _session);

        Assert.Equal(HttpStatusCode.BadRequest, answer.Code);
        Assert.Equal(Stored, await Download());
    }

    [Fact]
    public async Task Another_devices_copy_conflicts_with_the_next_upload()
    {
        await Upload(Stored);
        Assert.True(_server.Host.Scenario.HoldAnotherDevicesCopy(level: 12, coins: 3400));

        // The very upload that was just stored now conflicts, because the copy held by the server
        // has changed underneath it.
        var conflict = (await Upload(Stored))["conflict"]!;
        Assert.Equal((12, 3400), ((int)conflict["level"]!, (int)conflict["coins"]!));
    }

    private async Task<JsonNode> Upload(string json, string path = "user/set/default") =>
        (await _server.Post(path, MessagePackSerializer.ConvertFromJson(json), _session)).Json;

    private async Task<string> Download()
    {
        var answer = await _server.Post("user/get", session: _session);
        Assert.Equal("application/x-msgpack", answer.ContentType);
        return MessagePackSerializer.ConvertToJson(answer.Body);
    }
}
