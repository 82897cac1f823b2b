/*
 * Keeps the list of running socket connections, so that one's progress can be read or all be
 * dropped. ServeAsync lists a connection once it is greeted and takes it off when its run ends,
 * even by an exception. ProgressOf and DropAll hold world.Gate while they read the list.
 */
using Brambleshire.Backend.Api;
using Brambleshire.Backend.Hosting;
using Microsoft.AspNetCore.Http;

namespace Brambleshire.Backend.Sockets;

/// <summary>The open web sockets.</summary>
internal sealed class SocketHub(World world)
{
    private readonly List<SocketConnection> _open = [];

    /// <summary>Serves a socket request until it closes. Check who is asking first: a refusal is too late from here on.</summary>
    public async Task ServeAsync(HttpContext context, Func<SocketConnection, ISocketListener> greet)
    {
        if (!context.WebSockets.IsWebSocketRequest)
            throw Refusal.BadRequest("notASocket");

        var connection = new SocketConnection(context, world);
        var listener = world.Run(() =>
        {
            // Greeting comes first: if it throws, nothing is listed and OnClosed is not called.
            var greeted = greet(connection);
            _open.Add(connection);
            return greeted;
        });
        try
        {
            await connection.RunAsync(listener);
        }
        finally
        {
            world.RunGuarded("a closing socket", () =>
            {
                _open.Remove(connection);
                listener.OnClosed();
            });
        }
    }

    public SocketProgress? ProgressOf(Uri address)
    {
        lock (world.Gate)
        {
            // Searches from the newest, so when two live connections share an address the later
            // one answers.
            for (var i = _open.Count - 1; i >= 0; i--)
            {
                if (_open[i].PathAndQuery == address.PathAndQuery && !_open[i].IsDropped)
                    return _open[i].Progress;
            }

            return null;
        }
    }

    public void DropAll()
    {
        lock (world.Gate)
        {
            // Loops over a copy, as a removal during the loop would break the enumeration.
            foreach (var connection in _open.ToArray())
                connection.Drop();
        }
    }
}
