/*
 * Runs one web socket on background tasks, with a channel for outgoing texts and a queue for news.
 * Start launches RunAsync, which connects and then sends and receives at the same time until the
 * server closes or something fails. Stop completes the channel, so the send loop drains it and
 * closes its side, while the receive loop waits for the server's own close. The two frame counters
 * let a host compare this side with the server's.
 */
using System.Collections.Concurrent;
using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;

namespace Brambleshire.Engine.Network;

/// <summary>The half of a web socket that runs off the main thread: texts go in, and news comes out in order.</summary>
internal sealed class SocketPipe(string url)
{
    private const int MaxMessageBytes = 1 << 20;
    private static readonly TimeSpan OpeningTime = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan ClosingTime = TimeSpan.FromSeconds(2);

    private readonly Channel<string> _outgoing = Channel.CreateUnbounded<string>();
    private readonly CancellationTokenSource _abort = new();
    private Task _running = Task.CompletedTask;
    private Uri? _address;
    private long _sent;
    private long _received;

    public enum NewsKind
    {
        Opened,
        Message,
        Closed,
        Failed,
    }

    public ConcurrentQueue<Item> News { get; } = new();

    public void Start()
    {
        var opening = Background.Begin(waitsOnPeer: true);
        _running = Task.Run(() => RunAsync(opening));
    }

    public void Send(string text)
    {
        // Counted before it is queued, so a text on its way is already missing from the server's
        // count when the two are compared.
        _sent++;
        _outgoing.Writer.TryWrite(text);
    }

    /// <summary>Sends what is still queued, and then takes leave of the server.</summary>
    public void Stop()
    {
        var closing = Background.Begin();
        _outgoing.Writer.TryComplete();
        // Draining the queue and the closing handshake share these two seconds; after that the
        // token breaks off whatever still waits.
        _abort.CancelAfter(ClosingTime);
        // The job finishes however the run ended, and soon if the socket was never started, as
        // _running is then a completed task.
        _running.ContinueWith(_ => closing.Finish(), TaskScheduler.Default);
    }

    /// <summary>Whether no frame is under way in either direction. A socket that the server has lost is not level until it knows.</summary>
    public bool IsLevelWith(PeerCounts peer) =>
        _running.IsCompleted || (_address is not null && peer(_address) == (_sent, Volatile.Read(ref _received)));

    private async Task RunAsync(Background.Job opening)
    {
        try
        {
            using var socket = await ConnectAsync();
            Report(NewsKind.Opened);
            opening.Finish();

            // Not awaited yet, so that both directions run together.
            var sending = SendQueuedAsync(socket);
            await ReceiveAsync(socket);
            // The server has closed. Without this the send loop would wait for more texts forever,
            // and the closing reply would never go out.
            _outgoing.Writer.TryComplete();
            await sending;
            Report(NewsKind.Closed);
        }
        catch (Exception error)
        {
            Report(NewsKind.Failed, error.Message);
        }
        finally
        {
            _outgoing.Writer.TryComplete();
            // Ends the opening job when connecting failed. After a successful opening this is the
            // second call.
            opening.Finish();
        }
    }

    private async Task<ClientWebSocket> ConnectAsync()
    {
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(_abort.Token);
        patience.CancelAfter(OpeningTime);
        _address = new Uri(url);
        var socket = new ClientWebSocket { Options = { KeepAliveInterval = TimeSpan.Zero } };
        await socket.ConnectAsync(_address, Link.TransportFor(_address), patience.Token);
        return socket;
    }

    private async Task SendQueuedAsync(WebSocket socket)
    {
        // The enumeration ends only when the writer is completed and the queue is empty, so texts
        // queued before Stop still go ahead of the close.
        await foreach (var text in _outgoing.Reader.ReadAllAsync())
            await socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, endOfMessage: true, _abort.Token);

        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, _abort.Token);
    }

    private async Task ReceiveAsync(WebSocket socket)
    {
        var buffer = new byte[8 << 10];
        using var message = new MemoryStream();
        while (await socket.ReceiveAsync(buffer.AsMemory(), _abort.Token) is { MessageType: not WebSocketMessageType.Close } piece)
        {
            message.Write(buffer, 0, piece.Count);
            // Checked after each piece, so a message that never ends cannot grow without limit.
            // Exactly 1 MiB still passes.
            if (message.Length > MaxMessageBytes)
                throw new InvalidDataException("The server sent a message that is too large.");
            if (!piece.EndOfMessage)
                continue;

            // Decoded only when whole, since a piece may end in the middle of a UTF-8 character.
            Report(NewsKind.Message, Encoding.UTF8.GetString(message.GetBuffer(), 0, (int)message.Length));
            // Raised after the news is queued: once the counts agree, the message can already be
            // found in News.
            Interlocked.Increment(ref _received);
            message.SetLength(0);
        }
    }

    private void Report(NewsKind kind, string text = "") => News.Enqueue(new Item(kind, text, Clock.UnscaledTime));

    /// <summary>Something that happened to the socket, and in which frame's time.</summary>
    public readonly record struct Item(NewsKind Kind, string Text, double Time);
}
