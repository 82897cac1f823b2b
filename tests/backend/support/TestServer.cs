/*
 * Runs a backend host inside the test process and posts HMAC-SHA1 signed requests to it over HTTP.
 * The object is itself the host's clock: time stands still until Advance moves it and ticks the
 * host. Post and Kit build signed content and hand it to Send, which reads the whole reply into an
 * Answer. Restart swaps the host while the folder, clock and collected warnings carry on. Dispose
 * fails the test if the host warned of anything.
 */
using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Brambleshire.Backend.Tests.Support;

/// <summary>A real backend in a temporary folder, on a clock that moves only when told, and a client that signs as the game does.</summary>
public sealed class TestServer : TimeProvider, IDisposable
{
    /// <summary>
    /// Start gives the host this same key, so signatures made here match the ones it works out.
    /// </summary>
    private const string Key = "a key for tests";

    private readonly HttpClient _http = new(new SocketsHttpHandler { UseProxy = false }) { Timeout = TimeSpan.FromSeconds(30) };
    private readonly int _seed;
    private DateTimeOffset _now = new(2030, 5, 1, 12, 0, 0, TimeSpan.Zero);

    public TestServer(int seed = 1)
    {
        // The seed must be stored before Start runs, because Start copies it into the options. The
        // field initializers for the folder, clock and warnings have already run by then.
        _seed = seed;
        Host = Start();
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("backend").FullName;
    public List<string> Warnings { get; } = [];
    public BackendHost Host { get; private set; }

    /// <summary>
    /// The signature covers the exact bytes given, so sign the very array that is sent.
    /// </summary>
    public static string Sign(byte[] message) => Convert.ToBase64String(HMACSHA1.HashData(Encoding.UTF8.GetBytes(Key), message));

    public static string Sign(string message) => Sign(Encoding.UTF8.GetBytes(message));

    public override DateTimeOffset GetUtcNow() => _now;

    public void Advance(double seconds)
    {
        // The clock moves before the tick, so the tick sees the new time. Advance(90) at 12:00:00
        // gives a single tick at 12:01:30, not ninety of them.
        _now += TimeSpan.FromSeconds(seconds);
        Host.Tick();
    }

    public void Restart(Action? meanwhile = null)
    {
        // The old host is gone before meanwhile runs, so that action has the folder to itself, and
        // the next host starts on whatever it leaves there.
        Host.Dispose();
        meanwhile?.Invoke();
        Host = Start();
    }

    public async Task<JsonNode> LogIn(string ids = """{"dId":"device"}""") => (await Post("auth/login", ids)).Json;

    public async Task<string> OpenSession() => (string)(await LogIn())["session"]!;

    public Task<Answer> Post(string path, string body = "{}", string? session = null) => Post(path, Encoding.UTF8.GetBytes(body), session);

    public Task<Answer> Post(string path, byte[] body, string? session, string? signature = null)
    {
        var content = new ByteArrayContent(body);
        // A test can pass its own signature to see a wrong one refused; without one the body is
        // signed properly.
        content.Headers.Add("x-signature", signature ?? Sign(body));
        if (session is not null)
            content.Headers.Add("x-session", session);

        return Send("api/" + path, content);
    }

    /// <summary>A service-kit request as the game signs it, for the user of the given session.</summary>
    public Task<Answer> Kit(string path, string body, string userId, string session)
    {
        var content = new ByteArrayContent(Encoding.UTF8.GetBytes(body)) { Headers = { { "x-signature", Sign(body) } } };
        content.Headers.Add("x-session", session);
        content.Headers.Add("x-user-id", userId);
        return Send("kit/" + path, content);
    }

    public async Task<Answer> Send(string path, HttpContent content)
    {
        // The address is taken from the current host on each call, so requests after a Restart
        // reach the new one.
        using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(Host.BaseAddress, path)) { Content = content };

        // Lets the server refuse a body that is too large before it is sent.
        request.Headers.ExpectContinue = true;
        using var reply = await _http.SendAsync(request);
        return new Answer(reply.StatusCode, reply.Content.Headers.ContentType?.ToString(), await reply.Content.ReadAsByteArrayAsync());
    }

    /// <summary>Runs SQL on the server's database beside the server, as a damaged disk or another program might.</summary>
    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> readRow)
    {
        // Without pooling, closing the connection releases the database file, which would
        // otherwise stay open and could get in the way of a restart or of deleting the folder.
        using var connection = new SqliteConnection($"Data Source={Path.Combine(Folder, "server.db")};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        using var reader = command.ExecuteReader();
        List<T> rows = [];
        // Rows are read to the end before the connection closes, so readRow must take its values
        // out of the reader rather than keep it.
        while (reader.Read())
            rows.Add(readRow(reader));

        return rows;
    }

    public void Dispose()
    {
        // The host stops before its folder is deleted, as it works in there. The warnings are
        // checked last, so that those raised while stopping count and a failure still leaves
        // nothing behind.
        _http.Dispose();
        Host.Dispose();
        Directory.Delete(Folder, recursive: true);
        Assert.Empty(Warnings);
    }

    private BackendHost Start()
    {
        var options = new BackendOptions
        {
            DataFolder = Folder,
            ServerKey = Key,
            Clock = this,
            HostTicks = true,
            Seed = _seed,
            Warn = Warnings.Add,
        };
        // A constructor cannot await, so the start is waited for here.
        return BackendHost.StartAsync(options).GetAwaiter().GetResult();
    }
}

/// <summary>What the server answered to one request.</summary>
public sealed record Answer(HttpStatusCode Code, string? ContentType, byte[] Body)
{
    /// <summary>
    /// The body is parsed anew at each use, and a body that is not JSON throws here rather than
    /// when the reply arrives.
    /// </summary>
    public JsonNode Json => JsonNode.Parse(Body)!;

    /// <summary>
    /// Null when the reply has no status member.
    /// </summary>
    public string? Status => (string?)Json["status"];
}
