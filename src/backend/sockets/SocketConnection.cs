using System.Net.WebSockets;
using System.Threading.Channels;
using Brambleshire.Backend.Api;
using Brambleshire.Backend.Hosting;
using Microsoft.AspNetCore.Http;

namespace Brambleshire.Backend.Sockets;

/// <summary>One web socket that carries JSON text frames, both ways in order.</summary>
internal sealed class SocketConnection(HttpContext context, World world)
{
    private const int MaxFrameBytes = 64 << 10;
    private const int MaxWaitingFrames = 4096;

    private readonly Channel<byte[]> _outgoing = Channel.CreateBounded<byte[]>(MaxWaitingFrames);

    public string PathAndQuery { get; } = context.Request.Path + context.Request.QueryString;
    public SocketProgress Progress { get; private set; }
    public bool IsDropped { get; private set; }

    /// <summary>Queues a record as one frame. A client that has stopped reading is dropped.</summary>
    public void Send(object record)
    {
        if (_outgoing.Writer.TryWrite(Wire.Write(record)))
            Progress = Progress with { Sent = Progress.Sent + 1 };
        else
            Drop();
    }

    /// <summary>Breaks the connection without a closing handshake, as a lost network does.</summary>
    public void Drop()
    {
        if (End())
            context.Abort();
    }

    public async Task RunAsync(ISocketListener listener)
    {
        try
        {
            var socket = await context.WebSockets.AcceptWebSocketAsync();
            try
            {
                var sending = SendQueuedAsync(socket);
                var status = await ReceiveAsync(socket, listener);
                End();
                await sending;
                await socket.CloseOutputAsync(status, null, CancellationToken.None);
            }
            finally
            {
                Release(socket);
            }
        }
        catch (Exception e) when (IsLostConnection(e))
        {
            // The listener hears of it like any other close.
        }
        finally
        {
            End();
        }
    }

    private async Task<WebSocketCloseStatus> ReceiveAsync(WebSocket socket, ISocketListener listener)
    {
        var buffer = new byte[MaxFrameBytes];
        var length = 0;
        while (length < buffer.Length)
        {
            var piece = await socket.ReceiveAsync(buffer.AsMemory(length), CancellationToken.None);
            if (piece.MessageType == WebSocketMessageType.Close)
                return WebSocketCloseStatus.NormalClosure;
            if (piece.MessageType == WebSocketMessageType.Binary)
                return WebSocketCloseStatus.InvalidMessageType;

            length += piece.Count;
            if (!piece.EndOfMessage)
                continue;

            var frame = buffer[..length];
            length = 0;
            world.RunGuarded("a socket frame", () =>
            {
                Progress = Progress with { Handled = Progress.Handled + 1 };
                listener.OnFrame(frame);
            });
        }

        return WebSocketCloseStatus.MessageTooBig;
    }

    private async Task SendQueuedAsync(WebSocket socket)
    {
        try
        {
            await foreach (var frame in _outgoing.Reader.ReadAllAsync())
                await socket.SendAsync(frame, WebSocketMessageType.Text, endOfMessage: true, CancellationToken.None);
        }
        catch (Exception e) when (IsLostConnection(e))
        {
            Drop();
        }
    }

    /// <returns>False when it had already ended; the context may serve another request by then.</returns>
    private bool End()
    {
        lock (world.Gate)
        {
            IsDropped = true;
            return _outgoing.Writer.TryComplete();
        }
    }

    // A socket whose request the server has already torn down, as it does when it stops, fails inside the framework as it is
    // disposed, aborting a request that is gone; there is nothing left to release then.
    private void Release(WebSocket socket)
    {
        try
        {
            socket.Dispose();
        }
        catch (NullReferenceException) when (IsDropped)
        {
        }
    }

    private static bool IsLostConnection(Exception e) =>
        e is WebSocketException or IOException or OperationCanceledException or ObjectDisposedException;
}
