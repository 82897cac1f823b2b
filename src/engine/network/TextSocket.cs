using System.Collections;
using Brambleshire.Engine.Routines;

namespace Brambleshire.Engine.Network;

/// <summary>The frames that a server has dealt with and has sent on the socket at an address; null when it has no such socket.</summary>
public delegate (long Handled, long Sent)? PeerCounts(Uri address);

/// <summary>A web socket that carries text and is opened once. Its events are raised on the main thread, in a later frame.</summary>
public sealed class TextSocket(string url)
{
    private const int SettleMilliseconds = 30_000;

    private static readonly List<TextSocket> Live = [];

    private readonly SocketPipe _pipe = new(url);
    private Routine? _delivery;

    static TextSocket() => FrameLoop.Resetting += () => Live.ToList().ForEach(socket => socket.Close());

    public event Action? Opened;

    public event Action<string>? MessageReceived;

    /// <summary>The server has closed the socket in good order.</summary>
    public event Action? Closed;

    /// <summary>The socket could not be opened, or has broken.</summary>
    public event Action<string>? Failed;

    /// <summary>Whether any socket is open or opening.</summary>
    public static bool AnyLive => Live.Count > 0;

    public bool IsOpen { get; private set; }

    /// <summary>For a host on a virtual clock that can ask the server: blocks until no frame is under way on any socket.</summary>
    public static void Settle(PeerCounts peer)
    {
        var deadline = Environment.TickCount64 + SettleMilliseconds;
        foreach (var socket in Live)
        {
            for (var spin = new SpinWait(); !socket._pipe.IsLevelWith(peer); spin.SpinOnce())
            {
                if (Environment.TickCount64 > deadline)
                    throw new TimeoutException("A socket's frames have not reached the other side.");
            }
        }
    }

    public void Open()
    {
        if (_delivery is not null)
            throw new InvalidOperationException("A socket is opened only once.");

        Live.Add(this);
        _pipe.Start();
        _delivery = Routine.Start(Deliver());
    }

    /// <summary>Does nothing while the socket is not open.</summary>
    public void Send(string text)
    {
        if (IsOpen)
            _pipe.Send(text);
    }

    /// <summary>Closes the socket, or gives up opening it. No event follows.</summary>
    public void Close()
    {
        if (!Live.Remove(this))
            return;

        IsOpen = false;
        _delivery?.Stop();
        _pipe.Stop();
    }

    private IEnumerator Deliver()
    {
        while (true)
        {
            yield return null;
            while (_delivery!.IsRunning && IsNewsDue() && _pipe.News.TryDequeue(out var news))
                Log.Guard(news, Raise);
        }
    }

    private bool IsNewsDue() => !Link.IsSilent && _pipe.News.TryPeek(out var news) && news.Time + Link.Latency < Clock.UnscaledTime;

    private void Raise(SocketPipe.Item news)
    {
        switch (news.Kind)
        {
            case SocketPipe.NewsKind.Opened:
                IsOpen = true;
                Opened?.Invoke();
                break;
            case SocketPipe.NewsKind.Message:
                MessageReceived?.Invoke(news.Text);
                break;
            case SocketPipe.NewsKind.Closed:
                Close();
                Closed?.Invoke();
                break;
            case SocketPipe.NewsKind.Failed:
                Close();
                Failed?.Invoke(news.Text);
                break;
        }
    }
}
