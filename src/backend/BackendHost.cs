using Brambleshire.Backend.Accounts;
using Brambleshire.Backend.Hosting;
using Brambleshire.Backend.Sockets;
using Microsoft.AspNetCore.Builder;

namespace Brambleshire.Backend;

/// <summary>A running backend: the game API under "api/", the battle socket at "battle" and log uploads at "files/logs".</summary>
public sealed class BackendHost : IAsyncDisposable, IDisposable
{
    private static readonly TimeSpan TickPeriod = TimeSpan.FromMilliseconds(50);

    private readonly WebApplication _app;
    private readonly World _world;
    private readonly Timer? _ticker;
    private readonly Task _prepared;
    private bool _disposed;

    private BackendHost(WebApplication app, World world, bool hostTicks)
    {
        _app = app;
        _world = world;
        _ticker = hostTicks ? null : new Timer(_ => Tick(), null, TickPeriod, TickPeriod);
        BaseAddress = new Uri(app.Urls.First());
        // Beside the game's own start, so that its first log-in finds the log and the JSON code ready; a request that comes sooner
        // waits its turn.
        _prepared = Task.WhenAll(Task.Run(world.StartLog), Task.Run(AccountEndpoints.PrepareAhead));
    }

    /// <summary>Where the server listens, ending with a slash.</summary>
    public Uri BaseAddress { get; }

    public Scenario Scenario => _world.Scenario;

    /// <summary>Starts the server off the calling thread, so that a window can open meanwhile.</summary>
    /// <exception cref="BackendStartException">The database cannot be opened or the address cannot be listened on.</exception>
    public static Task<BackendHost> StartAsync(BackendOptions options) => Task.Run(async () =>
    {
        ArgumentException.ThrowIfNullOrEmpty(options.ServerKey);
        var world = new World(options);
        var app = WebServer.Create(options.Urls, world);
        try
        {
            Features.Map(app, world);
            await WebServer.ListenAsync(app, options.Urls);
            return new BackendHost(app, world, options.HostTicks);
        }
        catch
        {
            await app.DisposeAsync();
            world.Dispose();
            throw;
        }
    });

    /// <summary>Runs everything that the clock has made due.</summary>
    public void Tick() => _world.Scheduler.RunDue();

    /// <summary>How far the server has got with the socket opened at an address; null when it has no such socket open.</summary>
    public SocketProgress? ProgressOf(Uri socketAddress) => _world.Sockets.ProgressOf(socketAddress);

    public async ValueTask DisposeAsync()
    {
        if (_disposed)
            return;

        _disposed = true;
        if (_ticker is not null)
            await _ticker.DisposeAsync().ConfigureAwait(false);

        _world.Sockets.DropAll();
        await _prepared.ConfigureAwait(false);
        await _app.StopAsync().ConfigureAwait(false);
        await _app.DisposeAsync().ConfigureAwait(false);
        _world.Dispose();
    }

    // On the pool, because the caller's thread may be a frame loop that continuations would wait for.
    public void Dispose() => Task.Run(() => DisposeAsync().AsTask()).GetAwaiter().GetResult();
}
