/*
 * Sends requests to a TestServer to check log-in and account linking, the server's clock, the
 * refusal of bad requests, sessions across a restart, recovery from a damaged database and signed
 * log uploads. xUnit builds a new instance of the class for each test case and disposes it
 * afterwards, so no case sees another's users. UserOf reduces a log-in to its user number, and
 * Damage edits a database file in place between a stop and a start.
 */
using System.Net;
using System.Text;
using Brambleshire.Backend.Storage;
using Brambleshire.Backend.Tests.Support;

namespace Brambleshire.Backend.Tests;

public sealed class AccountTests : IDisposable
{
    private readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public async Task A_log_in_finds_its_user_by_the_most_telling_id_and_links_new_ones()
    {
        // Empty ids must count as absent: if "" matched "", the tablet's log-in would find the
        // phone's user by fbId and the two numbers would be equal.
        var first = await UserOf("""{"fbId":"","gpId":"","dId":"phone"}""");
        var second = await UserOf("""{"fbId":"","gpId":"games","dId":"tablet"}""");

        Assert.True(first > 0 && second > 0 && first != second);
        // Each log-in builds on the links made before it. This one finds the first user by "phone"
        // and ties "social" to it. The next reaches the first user by "social", although "games"
        // and "tablet" belong to the second, and the last shows that "games" outweighs "phone".
        Assert.Equal(first, await UserOf("""{"fbId":"social","dId":"phone"}"""));
        Assert.Equal(first, await UserOf("""{"fbId":"social","gpId":"games","dId":"tablet"}"""));
        Assert.Equal(second, await UserOf("""{"gpId":"games","dId":"phone"}"""));
    }

    [Fact]
    public async Task Log_in_and_ping_tell_the_hosts_time()
    {
        var login = await _server.LogIn();
        Assert.Equal(_server.GetUtcNow().ToUnixTimeSeconds(), (long)login["t"]!);
        Assert.Equal(Enumerable.Range(1, 16), login["bingoSettings"]!.AsArray().Select(setting => (int)setting!["type"]!));

        // The server tells the time of the clock that Advance moves, which is why the difference
        // can be checked to the exact second.
        _server.Advance(90);
        var pong = (await _server.Post("ping")).Json;
        Assert.Equal((long)login["t"]! + 90, (long)pong["t"]!);
        Assert.Equal(0, (int)pong["inbox"]!);
    }

    [Fact]
    public async Task Unsigned_unknown_malformed_and_oversized_requests_are_refused()
    {
        var session = await _server.OpenSession();
        var body = "{}"u8.ToArray();

        // The sound request comes first, so that each refusal below can be laid to what was
        // changed in it.
        Assert.Equal("ok", (await _server.Post("events", body, session)).Status);
        // The signature is for a body with one space more, so it must fit the exact bytes and not
        // just the same JSON.
        Assert.Equal(HttpStatusCode.Forbidden, (await _server.Post("events", body, session, TestServer.Sign("{ }"))).Code);
        Assert.Equal(HttpStatusCode.Forbidden, (await _server.Post("ping", body, session, signature: "?")).Code);
        Assert.Equal("badSession", (await _server.Post("events", body, session: null)).Status);
        Assert.Equal("badSession", (await _server.Post("events", body, "guessed")).Status);
        Assert.Equal(HttpStatusCode.BadRequest, (await _server.Post("auth/login", "[1")).Code);
        Assert.Equal(HttpStatusCode.BadRequest, (await _server.Post("auth/login", """{"dId":""}""")).Code);
        // 2 << 20 is 2,097,152 bytes.
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, (await _server.Post("user/set/default", new byte[2 << 20], session)).Code);
    }

    [Fact]
    public async Task A_session_survives_a_restart()
    {
        var session = await _server.OpenSession();
        _server.Restart();
        Assert.Equal("ok", (await _server.Post("gifts/list", session: session)).Status);
    }

    /// <param name="onlyATable">The file stays a sound database to SQLite, but one of its tables is not the server's.</param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_damaged_database_is_kept_and_the_server_starts_afresh(bool onlyATable)
    {
        var path = Path.Combine(_server.Folder, DatabaseFile.Name);
        var kept = Path.Combine(_server.Folder, "kept.db");
        _server.Restart(meanwhile: () =>
        {
            if (!onlyATable)
                File.WriteAllText(path, new string('x', 5000));
            else
                Damage(path, "saves (user_id INTEGER PRIMARY KEY, state BLOB NOT NULL)", "saves (user_id INTEGER PRIMARY KEY, stat_ BLOB NOT NULL)");
            // Copied before the server starts again, to compare with the file it sets aside.
            File.Copy(path, kept);
        });

        Assert.True((bool)(await _server.LogIn())["isNewUser"]!);
        Assert.Equal(File.ReadAllBytes(kept), File.ReadAllBytes(path + ".damaged1"));
        // RemoveAll gives the number of matching warnings and takes them off the list as well.
        Assert.Equal(1, _server.Warnings.RemoveAll(warning => warning.Contains("is damaged")));
    }

    [Theory]
    [InlineData("../../log0.log", "../../log0.log", HttpStatusCode.OK)]
    [InlineData("log0.log", "log1.log", HttpStatusCode.Forbidden)]
    public async Task A_log_file_is_taken_only_with_its_name_signed(string name, string signedName, HttpStatusCode expected)
    {
        // The signature covers the file's name: with "log1.log" signed, "log0.log" is refused. An
        // accepted name is recorded exactly as it was sent.
        var form = new MultipartFormDataContent
        {
            { new StringContent(TestServer.Sign(signedName)), "sign" },
            { new StringContent((string)(await _server.LogIn())["userId"]!), "userId" },
            { new ByteArrayContent("text"u8.ToArray()), "file", name },
        };

        Assert.Equal(expected, (await _server.Send("files/logs", form)).Code);
        Assert.Equal(expected == HttpStatusCode.OK ? [name] : [], _server.Host.Scenario.ReceivedLogs);
    }

    private async Task<int> UserOf(string ids) => int.Parse((string)(await _server.LogIn(ids))["userId"]!);

    /// <summary>Rewrites text in the file's bytes, as a flipped bit in a table's definition would.</summary>
    private static void Damage(string path, string sound, string damaged)
    {
        var bytes = File.ReadAllBytes(path);
        var at = bytes.AsSpan().IndexOf(Encoding.ASCII.GetBytes(sound));
        Assert.True(at >= 0);
        // Both texts must have the same length, as "state" and "stat_" do, so that nothing after
        // them in the file moves.
        Encoding.ASCII.GetBytes(damaged).CopyTo(bytes, at);
        File.WriteAllBytes(path, bytes);
    }
}
