using System.Net.WebSockets;
using System.Text;
using System.Text.Json.Nodes;

namespace Brambleshire.Backend.Tests.Support;

/// <summary>A bare client of the battle socket that reads exactly what the server has sent so far.</summary>
public sealed class TestSocket(TestServer server, Uri address, ClientWebSocket socket) : IDisposable
{
    private readonly CancellationTokenSource _patience = new(TimeSpan.FromSeconds(60));
    private long _sent;
    private long _received;

    public static async Task<TestSocket> Open(TestServer server, string userId, string? sign = null)
    {
        var time = server.GetUtcNow().ToUnixTimeMilliseconds();
        sign = Uri.EscapeDataString(sign ?? TestServer.Sign(userId + time));
        var address = new Uri($"ws://{server.Host.BaseAddress.Authority}/battle?userId={userId}&time={time}&sign={sign}&version=1");
        var socket = new ClientWebSocket { Options = { Proxy = null } };
        await socket.ConnectAsync(address, CancellationToken.None);
        return new TestSocket(server, address, socket);
    }

    /// <summary>Sends a frame and gives the frames that have come by the time the server has dealt with it.</summary>
    public Task<List<JsonNode>> Send(string frame) => SendBytes(Encoding.UTF8.GetBytes(frame));

    /// <summary>Like <see cref="Send"/>, with a text frame of any bytes.</summary>
    public async Task<List<JsonNode>> SendBytes(byte[] frame)
    {
        await socket.SendAsync(frame, WebSocketMessageType.Text, endOfMessage: true, _patience.Token);
        _sent++;
        while (server.Host.ProgressOf(address)?.Handled < _sent)
            await Task.Delay(1, _patience.Token);

        return await Read();
    }

    /// <summary>Sends one message in pieces of that many bytes, and waits for nothing: the server may close the socket on it.</summary>
    public async Task SendPieces(WebSocketMessageType type, byte[] message, int piece)
    {
        for (var start = 0; start < message.Length; start += piece)
        {
            var end = Math.Min(start + piece, message.Length);
            await socket.SendAsync(message.AsMemory(start..end), type, end == message.Length, _patience.Token);
        }
    }

    public Task<List<JsonNode>> ReadAfter(double seconds)
    {
        server.Advance(seconds);
        return Read();
    }

    public async Task<List<JsonNode>> Read()
    {
        List<JsonNode> frames = [];
        var buffer = new byte[1 << 16];
        for (; _received < server.Host.ProgressOf(address)?.Sent; _received++)
        {
            var length = 0;
            ValueWebSocketReceiveResult piece;
            do
            {
                piece = await socket.ReceiveAsync(buffer.AsMemory(length), _patience.Token);
                length += piece.Count;
            }
            while (!piece.EndOfMessage);

            frames.Add(JsonNode.Parse(buffer.AsSpan(0, length))!);
        }

        return frames;
    }

    public async Task<WebSocketCloseStatus?> WaitForClose() => (await socket.ReceiveAsync(new byte[16], _patience.Token)).CloseStatus;

    public void Dispose()
    {
        socket.Dispose();
        _patience.Dispose();
    }
}
