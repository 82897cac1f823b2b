using Brambleshire.Backend;
using Brambleshire.Desktop.Options;
using Brambleshire.Engine.Content;
using Brambleshire.Engine.Diagnostics;
using Brambleshire.Engine.Hosting;
using Brambleshire.Engine.Network;
using Brambleshire.Engine.Storage;
using Brambleshire.Engine.Text;
using Brambleshire.Engine.Timing;
using Brambleshire.Game.Frame;
using Brambleshire.Game.Frame.Settings;

namespace Brambleshire.Desktop.Hosting;

/// <summary>One run of the game with its data folder and its server, whether a window or the driver steps the frames.</summary>
public sealed class GameHost : IDisposable
{
    private const double SecondsForLastRequests = 2;

    private readonly GameOptions _options;
    private readonly DataFolder _folder;
    private readonly string _serverKey;
    private readonly Task<BackendHost>? _backend;

    /// <summary>Claims the data folder and sets the backend starting, so that a window can open meanwhile.</summary>
    /// <param name="seed">Makes the run repeat. The caller then owns <see cref="Clock.Wall"/> and ticks the backend as it moves.</param>
    /// <exception cref="StartException">The data folder cannot be used.</exception>
    public GameHost(GameOptions options, int? seed = null)
    {
        _options = options;

        // First, as they need nothing else and the start waits on them: the first file parsed also readies the parser's code.
        Assets.ReadAhead(GameStart.ReadFirst);
        Fonts.OpenAhead();
        Kinds.RegisterAhead(GameAssemblies);
        _folder = DataFolder.Claim(options.Data ?? DataFolder.DefaultPath);
        _serverKey = Keys.Server(_folder.FullPath, sharedWith: options.Server is GameOptions.NoServer ? null : options.Server);
        if (options.Server is null)
            _backend = StartBackend(seed);

        // Not for a run that repeats from a seed, which must send nothing but what the game sends.
        if (_backend is not null && seed is null)
            _backend.ContinueWith(started => Link.OpenAhead(started.Result.BaseAddress), TaskContinuationOptions.OnlyOnRanToCompletion);

        if (seed is not null)
            Chance.Seed(seed.Value);

        // Another server answers in its own time, so its replies cannot repeat their order anyway, and one that never comes
        // must not hold back those behind it.
        Background.InOrder = seed is not null && options.Server is null or GameOptions.NoServer;
        App.DataFolder = _folder.FullPath;
        App.LaunchLink = options.Link ?? "";
        Preferences.Open(_folder.FullPath);
    }

    /// <summary>The backend inside this process, once it listens; null with another server or none.</summary>
    /// <exception cref="BackendStartException">It could not start.</exception>
    public BackendHost? Backend => _backend?.GetAwaiter().GetResult();

    /// <summary>Lets content name the classes of the game and of the outside services.</summary>
    public static void RegisterKinds()
    {
        foreach (var assembly in GameAssemblies())
            Kinds.Register(assembly);
    }

    public static void SetPaused(bool paused)
    {
        App.ReportPause(paused);
        Preferences.Save();
    }

    /// <summary>Tells the game that it is ending, and gives its last upload a moment to arrive.</summary>
    public static void Quit()
    {
        App.ReportQuit();
        Preferences.Save();
        Background.Settle(SecondsForLastRequests);
    }

    public void Start()
    {
        var launch = new LaunchOptions
        {
            Environment = _options.Environment ?? Environments.Production,
            Server = _options.Server is { } address and not GameOptions.NoServer ? ServerAt(new Uri(address))
                : _backend is null ? null : () => Backend!.BaseAddress,
            ServerKey = _serverKey,
            ShareKey = Keys.Share(_folder.FullPath),
            SocialKey = Keys.Social(_folder.FullPath),
        };
        FrameLoop.Attach();
        GameStart.Run(launch);
    }

    public void Dispose()
    {
        // A backend that is still starting must be waited for, or it would outlive the lock on its folder.
        if (_backend is not null)
            Task.WaitAny(_backend);
        if (_backend is { IsCompletedSuccessfully: true })
            _backend.Result.Dispose();

        _folder.Dispose();
    }

    private static Func<Uri> ServerAt(Uri address) => () => address;

    private static IEnumerable<System.Reflection.Assembly> GameAssemblies() =>
        [System.Reflection.Assembly.Load("Brambleshire.Outside"), typeof(GameStart).Assembly];

    private Task<BackendHost> StartBackend(int? seed) => BackendHost.StartAsync(new BackendOptions
    {
        DataFolder = _folder.FullPath,
        ServerKey = _serverKey,
        Clock = Clock.Wall,
        HostTicks = seed is not null,
        Seed = seed,
        Warn = text => FrameLoop.Post(() => Log.Error(text)),
        SetAside = StoredFile.KeptAside,
    });
}
