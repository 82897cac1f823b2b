using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Brambleshire.Tools.Driver.Commands.Server;

/// <summary>
/// A server on loopback that misbehaves in one way, on every path and on the battle socket alike, for a game pointed at it
/// with --server. It speaks bare HTTP over TCP, so that it can also break the rules of HTTP. It listens until the process ends.
/// </summary>
public sealed class WaywardServer
{
    private const int MaxHeadBytes = 64 << 10;
    private static readonly TimeSpan SlowBy = TimeSpan.FromSeconds(20);

    private static readonly Dictionary<Manner, Reply> Replies = new()
    {
        [Manner.Slow] = new(200, "application/json", """{"status":"ok"}"""),
        [Manner.Garbled] = new(200, "application/json", "{\"status\":\"ok\",\"session\":\"\u0001\xff{{]]"),
        [Manner.Mistyped] = new(200, "application/json", """
            {"status":"ok","t":"noon","session":7,"userId":{"id":1},"isNewUser":"no","inbox":"many","sendLogs":3,
             "sc":[],"conflict":"none","list":{"a":1},"data":17,"bingoSettings":"all","gameVersionSettings":[]}
            """),
        [Manner.Empty] = new(200, "application/json", """{"status":"ok"}"""),
        [Manner.Html] = new(200, "text/html", "<html><body>Sign in to use this network</body></html>"),
        [Manner.Truncated] = new(200, "application/json", """{"status":"ok","session":"a1b2""", ClaimedLength: 4096),
        [Manner.Failing] = new(503, "application/json", """{"status":"ok","session":"a1b2","userId":"7","t":1780000000}"""),
    };

    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly Manner _manner;

    public WaywardServer(Manner manner)
    {
        _manner = manner;
        _listener.Start();

        // Off the frame loop, which stops when the play hands over, and whose context would otherwise take every continuation.
        _ = Task.Run(AcceptAsync);
    }

    public enum Manner
    {
        /// <summary>Answers well, but only after the game has given up.</summary>
        Slow,

        /// <summary>Takes the connection and never says a word.</summary>
        Silent,

        /// <summary>JSON that breaks off into bytes that are no text.</summary>
        Garbled,

        /// <summary>JSON whose members have the wrong types.</summary>
        Mistyped,

        /// <summary>"ok", and nothing of what was asked.</summary>
        Empty,

        /// <summary>A web page, as from a captive portal.</summary>
        Html,

        /// <summary>Promises more than it sends, and hangs up.</summary>
        Truncated,

        /// <summary>A reply that reads well behind a status that says it failed.</summary>
        Failing,
    }

    public Uri Address => new($"http://127.0.0.1:{((IPEndPoint)_listener.LocalEndpoint).Port}/");

    private async Task AcceptAsync()
    {
        try
        {
            while (true)
                _ = ServeAsync(await _listener.AcceptTcpClientAsync());
        }
        catch (Exception e) when (IsEnd(e))
        {
            // The system has taken the port away; the game then meets a server that is down.
        }
    }

    private async Task ServeAsync(TcpClient client)
    {
        using (client)
        {
            try
            {
                var stream = client.GetStream();
                await SkipRequestAsync(stream);
                if (_manner == Manner.Silent)
                    await Task.Delay(Timeout.Infinite);
                if (_manner == Manner.Slow)
                    await Task.Delay(SlowBy);

                await stream.WriteAsync(Replies[_manner].Bytes());
            }
            catch (Exception e) when (IsEnd(e))
            {
                // The game has hung up.
            }
        }
    }

    /// <summary>Reads the head and as much of the body as it announces, so that closing afterwards resets nothing.</summary>
    private static async Task SkipRequestAsync(NetworkStream stream)
    {
        var head = new MemoryStream();
        var buffer = new byte[16 << 10];
        int end;
        while ((end = head.GetBuffer().AsSpan(0, (int)head.Length).IndexOf("\r\n\r\n"u8)) < 0)
        {
            var count = await stream.ReadAsync(buffer);
            if (count == 0 || head.Length > MaxHeadBytes)
                throw new IOException("The request ended early.");

            head.Write(buffer, 0, count);
        }

        var text = Encoding.Latin1.GetString(head.GetBuffer(), 0, end);
        var lengthLine = text.Split("\r\n").FirstOrDefault(line => line.StartsWith("content-length:", StringComparison.OrdinalIgnoreCase));
        var left = (long.TryParse(lengthLine?.Split(':')[1], out var length) ? length : 0) - (head.Length - end - 4);
        for (int count; left > 0 && (count = await stream.ReadAsync(buffer.AsMemory(0, (int)Math.Min(left, buffer.Length)))) > 0;)
            left -= count;
    }

    private static bool IsEnd(Exception e) => e is IOException or SocketException or ObjectDisposedException;

    private sealed record Reply(int Code, string ContentType, string Body, int? ClaimedLength = null)
    {
        public byte[] Bytes()
        {
            var body = Encoding.Latin1.GetBytes(Body);
            var head = $"HTTP/1.1 {Code} {(Code == 200 ? "OK" : "Service Unavailable")}\r\nContent-Type: {ContentType}\r\n"
                + $"Content-Length: {ClaimedLength ?? body.Length}\r\nConnection: close\r\n\r\n";
            return [.. Encoding.ASCII.GetBytes(head), .. body];
        }
    }
}
