/*
 * Checks how many uploaded logs are kept and under whom they are filed. Upload builds the signed
 * form the game would send, and Kept reads the logs table directly, so the tests see what was
 * stored and not just what was answered. Limits come from LogStore's constants, so the tests
 * follow when those change.
 */
using System.Net;
using Brambleshire.Backend.Logs;
using Brambleshire.Backend.Tests.Support;

namespace Brambleshire.Backend.Tests;

/// <summary>Log uploads, which the game signs by the file's name alone.</summary>
public sealed class LogTests : IDisposable
{
    private readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public async Task What_one_user_keeps_is_bounded_and_the_oldest_files_go_first()
    {
        var other = await UserId("other phone");
        var me = await UserId("phone");
        // Uploaded before all the others, so a limit counted over all users would remove this file
        // first.
        await Upload(other, "theirs.log", 10);
        // The loop runs one time more than the limit, so small0 has to go and small1 up to the
        // last remain.
        for (var n = 0; n <= LogStore.FilesPerUser; n++)
            await Upload(me, $"small{n}.log", 10);

        Assert.Equal([.. Enumerable.Range(1, LogStore.FilesPerUser).Select(n => $"small{n}.log")], Kept(me));

        // Two large files fit beside the small ones; a third pushes out all that is older than the one before it.
        var large = LogStore.BytesPerUser * 2 / 5;
        foreach (var name in (string[])["large0.log", "large1.log", "small1.log", "large2.log"])
            Assert.Equal(HttpStatusCode.OK, (await Upload(me, name, name.StartsWith("large") ? large : 10)).Code);

        Assert.Equal(["large1.log", "small1.log", "large2.log"], Kept(me));
        Assert.Equal(["theirs.log"], Kept(other));
    }

    /// <summary>
    /// A valid session decides the user: a blank name is filled in from it and another's is
    /// forbidden. An unknown session counts as none, and the log goes to the user named in the
    /// form.
    /// </summary>
    [Theory]
    [InlineData("own", "own", HttpStatusCode.OK)]
    [InlineData("own", "", HttpStatusCode.OK)]
    [InlineData("own", "other", HttpStatusCode.Forbidden)]
    [InlineData("guessed", "other", HttpStatusCode.OK)]
    [InlineData("", "other", HttpStatusCode.OK)]
    public async Task With_a_session_a_log_is_filed_only_under_its_user(string session, string named, HttpStatusCode expected)
    {
        var other = await UserId("other phone");
        var login = await _server.LogIn();
        var (me, mine) = ((string)login["userId"]!, (string)login["session"]!);

        var answer = await Upload(named switch { "own" => me, "other" => other, _ => "" }, "log0.log", 10, session switch
        {
            "own" => mine,
            "guessed" => "0123456789abcdef",
            _ => null,
        });

        Assert.Equal(expected, answer.Code);
        // In the forbidden case this is the caller, so the two checks together show that neither
        // user got the file.
        var filedUnder = session == "own" ? me : other;
        Assert.Equal(answer.Status == "ok" ? ["log0.log"] : [], Kept(filedUnder));
        Assert.Empty(Kept(filedUnder == me ? other : me));
    }

    private async Task<string> UserId(string device) => (string)(await _server.LogIn($$"""{"dId":"{{device}}"}"""))["userId"]!;

    private Task<Answer> Upload(string userId, string name, int bytes, string? session = null)
    {
        var form = new MultipartFormDataContent
        {
            { new StringContent(TestServer.Sign(name)), "sign" },
            { new StringContent(userId), "userId" },
            { new ByteArrayContent(new byte[bytes]), "file", name },
        };
        if (session is not null)
            form.Headers.Add("x-session", session);

        return _server.Send("files/logs", form);
    }

    /// <summary>
    /// Ordering by rowid gives the order of upload, which the tests on the oldest files depend on.
    /// </summary>
    private List<string> Kept(string userId) =>
        _server.Query($"SELECT name FROM logs WHERE user_id = {userId} ORDER BY rowid", row => row.GetString(0));
}
