/*
 * Sends broken, unsigned, oversized and misattributed requests over HTTP and the battle socket,
 * and checks the exact refusal. InitializeAsync opens the one session that the tests share within
 * a case. After the refusal a test calls AssertServes or AssertSocketServes, which send a good
 * request, so an error that leaves the server or the session unusable fails the test too. Cases
 * that can't be written as attribute constants are named by a phrase and built in the test body.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Net.WebSockets;
using System.Text;
using Brambleshire.Backend.Tests.Support;

namespace Brambleshire.Backend.Tests;

/// <summary>Requests that no sound game sends. Each is refused with a status that says why, and the next good request is served.</summary>
public sealed class HostileClientTests : IAsyncLifetime
{
    /// <summary>
    /// The id of the player behind _session. It rests on that login being the first on a fresh
    /// server, so another login placed ahead of it in InitializeAsync would break the tests that
    /// use this constant.
    /// </summary>
    private const string Me = "100001";

    private readonly TestServer _server = new();
    private string _session = "";

    /// <summary>
    /// Login bodies are JSON and save bodies are MessagePack. "null" is sound JSON but no object,
    /// and the 100,000 nested brackets must end in a plain refusal, not a crash. One row expects
    /// OK: its body of about 500,000 bytes shows that neither that size nor that much repetition is
    /// refused.
    /// </summary>
    public static TheoryData<string, byte[], HttpStatusCode> MalformedBodies => new()
    {
        { "auth/login", "[1"u8.ToArray(), HttpStatusCode.BadRequest },
        { "auth/login", "null"u8.ToArray(), HttpStatusCode.BadRequest },
        { "auth/login", [], HttpStatusCode.BadRequest },
        { "auth/login", """{"dId":5}"""u8.ToArray(), HttpStatusCode.BadRequest },
        { "auth/login", [.. "{\"dId\":\""u8, 0xFF, 0xFE, .. "\"}"u8], HttpStatusCode.BadRequest },
        { "auth/login", Encoding.UTF8.GetBytes(new string('[', 100_000) + new string(']', 100_000)), HttpStatusCode.BadRequest },
        { "user/set/default", [0xC1], HttpStatusCode.BadRequest },
        { "user/set/default", [0xDF, 0xFF, 0xFF, 0xFF, 0xFF], HttpStatusCode.BadRequest },
        { "user/set/default", [0x81, 0xDB, 0xFF, 0xFF, 0xFF, 0xFF, (byte)'k'], HttpStatusCode.BadRequest },
        { "user/set/default", [0x81, 0xA1, (byte)'k', .. Enumerable.Repeat((byte)0xDD, 5000), 0xFF], HttpStatusCode.BadRequest },
        { "user/set/default", [0x81, 0xA1, (byte)'k', .. Enumerable.Repeat((byte)0x91, 500_000), 0xC0], HttpStatusCode.OK },
        { "user/set/default", [0x82, 0xA1, (byte)'k', 0xC0], HttpStatusCode.BadRequest },
        { "user/set/default", [0x80, 0x80], HttpStatusCode.BadRequest },
    };

    public async ValueTask InitializeAsync() => _session = await _server.OpenSession();

    public ValueTask DisposeAsync()
    {
        _server.Dispose();
        return default;
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("not Base64!")]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAAAAAAA=")]
    [InlineData("signed with another key")]
    [InlineData("signed for another body")]
    [InlineData("a signature as long as a header may be")]
    public async Task A_request_without_its_own_signature_is_forbidden(string? signature)
    {
        var body = """{"dId":"device"}"""u8.ToArray();
        // Phrases stand for values that have to be computed; anything else, null included, goes
        // through unchanged. "signed for another body" is a genuine signature over "{}", so it
        // fails just because the body differs. The longest one is 16 << 10, or 16,384 characters.
        signature = signature switch
        {
            "signed with another key" => Convert.ToBase64String(System.Security.Cryptography.HMACSHA1.HashData("other"u8, body)),
            "signed for another body" => TestServer.Sign("{}"),
            "a signature as long as a header may be" => new string('A', 16 << 10),
            _ => signature,
        };
        var content = new ByteArrayContent(body);
        // Null leaves the header out, while an empty string sends it without a value. Both must be
        // refused.
        if (signature is not null)
            content.Headers.Add("x-signature", signature);

        var answer = await _server.Send("api/auth/login", content);
        Assert.Equal((HttpStatusCode.Forbidden, "badSignature"), (answer.Code, answer.Status));
        await AssertServes();
    }

    [Theory]
    [InlineData(null, null)]
    [InlineData("guessed", Me)]
    [InlineData("own", null)]
    [InlineData("own", "")]
    [InlineData("own", "another user")]
    public async Task The_kit_acts_only_for_the_user_whose_session_comes_with_the_request(string? session, string? userId)
    {
        // A second real user is needed, so that "another user" names an id that exists and the
        // refusal can't come from an unknown id.
        var other = (string)(await _server.LogIn("""{"dId":"other device"}"""))["userId"]!;
        var body = """{"name":"Mallory"}"""u8.ToArray();
        // The signature is right in all cases, which leaves the session and user headers as the
        // reason for the refusal.
        var content = new ByteArrayContent(body) { Headers = { { "x-signature", TestServer.Sign(body) } } };
        if (session is not null)
            content.Headers.Add("x-session", session == "own" ? _session : session);
        if (userId is not null)
            content.Headers.Add("x-user-id", userId == "another user" ? other : userId);

        var answer = await _server.Send("kit/user.save", content);
        // Either status will do, since the rows differ in which of the two headers is wrong or
        // missing.
        Assert.Contains(answer.Status, (string[])["badSession", "badUser"]);
        // Reads the other user's profile with that user's own session: it must still be empty, so
        // the name Mallory was not saved before the refusal.
        Assert.Null((await Kit("user.my", other))["data"]);
        await AssertServes();
    }

    [Theory]
    [MemberData(nameof(MalformedBodies))]
    public async Task A_malformed_body_is_refused_as_a_bad_request(string path, byte[] body, HttpStatusCode expected)
    {
        Assert.Equal(expected, (await _server.Post(path, body, _session)).Code);
        await AssertServes();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_body_over_the_limit_is_refused_whether_or_not_it_says_its_size(bool sized)
    {
        // 3 << 20 is 3,145,728 bytes. The signature and session are valid, so size is the one
        // thing to refuse.
        var body = new byte[3 << 20];
        // With a length the server can refuse before reading; without one it has to count the
        // bytes as they come.
        HttpContent content = sized ? new ByteArrayContent(body) : new UnsizedContent(body);
        content.Headers.Add("x-signature", TestServer.Sign(body));
        content.Headers.Add("x-session", _session);

        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, (await _server.Send("api/user/set/default", content)).Code);
        await AssertServes();
    }

    [Theory]
    [InlineData("a file over the limit")]
    [InlineData("no file")]
    [InlineData("a broken form")]
    [InlineData("no such user")]
    public async Task A_log_upload_that_is_too_large_or_malformed_is_refused(string trouble)
    {
        // The id 999999 belongs to no login made here. The other cases use a real user, so their
        // refusal comes from the form itself.
        var userId = trouble == "no such user" ? "999999" : (string)(await _server.LogIn())["userId"]!;
        var file = new byte[trouble == "a file over the limit" ? 20 << 20 : 10];
        var form = new MultipartFormDataContent { { new StringContent(TestServer.Sign("log0.log")), "sign" }, { new StringContent(userId), "userId" } };
        if (trouble != "no file")
            form.Add(new ByteArrayContent(file), "file", "log0.log");

        // The broken body stops in the middle of a part's header. Its content type is set by hand
        // below, because ByteArrayContent sets none and the server would not see a form at all.
        HttpContent content = trouble == "a broken form" ? new ByteArrayContent("--x\r\nContent-Disposition: form-da"u8.ToArray()) : form;
        if (trouble == "a broken form")
            content.Headers.ContentType = MediaTypeHeaderValue.Parse("multipart/form-data; boundary=x");

        var expected = trouble switch
        {
            "a file over the limit" => HttpStatusCode.RequestEntityTooLarge,
            "no such user" => HttpStatusCode.NotFound,
            _ => HttpStatusCode.BadRequest,
        };
        Assert.Equal(expected, (await _server.Send("files/logs", content)).Code);
        // A refused upload must leave no trace, even when the server had begun to read the file.
        Assert.Empty(_server.Host.Scenario.ReceivedLogs);
        await AssertServes();
    }

    [Theory]
    [InlineData("", "")]
    [InlineData(Me, "")]
    [InlineData(Me, "%00%FF")]
    public async Task A_battle_socket_without_its_signature_is_never_opened(string userId, string sign)
    {
        // Without a proxy the handshake goes straight to the test server, whatever the machine's
        // settings are.
        using var socket = new ClientWebSocket { Options = { Proxy = null } };
        var address = new Uri($"ws://{_server.Host.BaseAddress.Authority}/battle?userId={userId}&time=1&sign={sign}");
        // ConnectAsync throws when the handshake is answered with anything but an upgrade, so the
        // exception shows that the socket was not opened.
        await Assert.ThrowsAsync<WebSocketException>(() => socket.ConnectAsync(address, TestContext.Current.CancellationToken));
        await AssertSocketServes();
    }

    [Theory]
    [InlineData("binary", WebSocketCloseStatus.InvalidMessageType)]
    [InlineData("too large", WebSocketCloseStatus.MessageTooBig)]
    [InlineData("too large in pieces", WebSocketCloseStatus.MessageTooBig)]
    public async Task A_frame_of_the_wrong_kind_or_too_large_closes_the_socket(string trouble, WebSocketCloseStatus expected)
    {
        using var socket = await TestSocket.Open(_server, Me);
        // The binary frame holds a ping that would be answered as text, so its type alone closes
        // the socket. In pieces of 16,000, the 70,000 bytes go out as four full pieces and one of
        // 6,000: each is small, so the limit has to apply to the whole message.
        var (type, frame, piece) = trouble switch
        {
            "binary" => (WebSocketMessageType.Binary, """{"eid":"ping"}"""u8.ToArray(), 100),
            "too large" => (WebSocketMessageType.Text, new byte[70_000], 70_000),
            _ => (WebSocketMessageType.Text, new byte[70_000], 16_000),
        };
        await socket.SendPieces(type, frame, piece);

        Assert.Equal(expected, await socket.WaitForClose());
        await AssertSocketServes();
    }

    [Fact]
    public async Task Text_that_is_no_UTF_8_ends_the_socket()
    {
        using var socket = await TestSocket.Open(_server, Me);
        // 0xC3 begins a two-byte character and the quote after it can't complete one, so the text
        // is invalid although the JSON around it looks whole.
        await socket.SendPieces(WebSocketMessageType.Text, [.. "{\"eid\":\"say\",\"text\":\""u8, 0xC3, .. "\"}"u8], 100);

        // The socket layer sends its close as it gives up, but may end the connection before the client has read it.
        try
        {
            // A close with another status still fails the test, because the catch takes a
            // WebSocketException and not a failed assertion.
            Assert.Equal(WebSocketCloseStatus.InvalidPayloadData, await socket.WaitForClose());
        }
        catch (WebSocketException)
        {
        }

        await AssertSocketServes();
    }

    [Fact]
    public async Task Text_that_is_no_frame_is_ignored_and_the_socket_goes_on()
    {
        using var socket = await TestSocket.Open(_server, Me);
        // In turn: a real NUL character inside braces, an escaped half of a surrogate pair, a
        // number beyond the range of double, and an unknown eid. The last is about 60,000 bytes
        // long, which stays below the size that closes a socket.
        string[] frames = ["{\u0000}", """{"eid":"say","text":"\ud800"}""", """{"eid":"ping","gt":1e999}""", $$"""{"eid":"{{new string('x', 60_000)}}"}"""];
        foreach (var frame in frames)
            Assert.Empty(await socket.Send(frame));

        // Sent on the same socket, so the pong proves that the connection outlived the four
        // frames.
        Assert.Equal("pong", (string?)Assert.Single(await socket.Send("""{"eid":"ping"}"""))["eid"]);
        await AssertServes();
    }

    private async Task AssertServes() => Assert.Equal("ok", (await _server.Post("ping", "{}", _session)).Status);

    /// <summary>
    /// Opens a new socket for the same user, since the one under test may be closed. A leftover of
    /// the old connection must not keep the user out.
    /// </summary>
    private async Task AssertSocketServes()
    {
        using var socket = await TestSocket.Open(_server, Me);
        Assert.Equal("pong", (string?)Assert.Single(await socket.Send("""{"eid":"ping"}"""))["eid"]);
        await AssertServes();
    }

    /// <summary>
    /// Logs in again as "other device", so userId has to be the id that this device got earlier;
    /// with any other id the session would not match.
    /// </summary>
    private async Task<System.Text.Json.Nodes.JsonNode> Kit(string path, string userId)
    {
        var session = (string)(await _server.LogIn("""{"dId":"other device"}"""))["session"]!;
        return (await _server.Kit(path, "{}", userId, session)).Json;
    }

    /// <summary>A body sent in chunks, with no length to refuse it by before it comes.</summary>
    private sealed class UnsizedContent(byte[] body) : HttpContent
    {
        protected override Task SerializeToStreamAsync(Stream stream, TransportContext? context) => stream.WriteAsync(body).AsTask();

        /// <summary>
        /// Returning false makes HttpClient send the body in chunks without a Content-Length
        /// header.
        /// </summary>
        protected override bool TryComputeLength(out long length)
        {
            length = 0;
            return false;
        }
    }
}
