using Brambleshire.Backend;
using Brambleshire.Engine.Content;
using Brambleshire.Engine.Hosting;
using Brambleshire.Engine.Network;
using Brambleshire.Engine.Scenes;
using Brambleshire.Engine.Timing;
using Brambleshire.Game.Frame.Services;
using Brambleshire.Game.Frame.Settings;
using Brambleshire.Game.Server.Client;
using Brambleshire.Game.Server.Records;
using Brambleshire.Game.Server.Saves;
using Brambleshire.Game.Ui.Updating;

namespace Brambleshire.Game.Tests;

/// <summary>The game's storage, server client and save, not yet logged in, with a real backend on a virtual clock.</summary>
public abstract class OnlineTest : EngineTest
{
    /// <summary>How far the server's clock is ahead of the device's, so that a test can tell the two apart.</summary>
    protected const int ServerLead = 1000;

    private const string Key = "a key for tests";

    private readonly ManualClock _serverClock = new() { Now = DeviceStart.AddSeconds(ServerLead) };

    protected OnlineTest()
    {
        Clock.Wall = DeviceClock;
        var options = new BackendOptions { DataFolder = App.DataFolder, ServerKey = Key, Clock = _serverClock, HostTicks = true, Seed = 1 };
        Backend = BackendHost.StartAsync(options).GetAwaiter().GetResult();

        Managers.AssetsManager = Assets.Load<ProjectAssetsManager>("frame/ProjectAssetsManager");
        var config = new Config { envs = Assets.Load<Config>(Config.Path).envs };
        config.Launch(Environments.Production, Backend.BaseAddress, Key);

        var updater = new Node("Updater").Add<Updater>();
        Locator.Register(Storage);
        Locator.Register(Server = new ServerController(config, updater));
        Locator.Register(Save = new SaveController(updater, saveInterval: 1));
        Save.ReadUserState();
    }

    protected ManualClock DeviceClock { get; } = new() { Now = DeviceStart };
    protected BackendHost Backend { get; }
    protected StorageController Storage { get; } = new();
    protected ServerController Server { get; }
    protected SaveController Save { get; }

    private static DateTimeOffset DeviceStart => new(2030, 5, 1, 12, 0, 0, TimeSpan.Zero);

    public override void Dispose()
    {
        FrameLoop.Reset();
        Background.Settle();
        Backend.Dispose();
        Clock.Wall = TimeProvider.System;
        base.Dispose();
    }

    /// <summary>Steps frames while both clocks move and everything in flight arrives.</summary>
    protected void Run(double seconds = 0.1)
    {
        for (var frames = Math.Round(seconds / Clock.FrameSeconds); frames > 0; frames--)
        {
            Settle();
            DeviceClock.Now += TimeSpan.FromSeconds(Clock.FrameSeconds);
            _serverClock.Now += TimeSpan.FromSeconds(Clock.FrameSeconds);
            Backend.Tick();
            Settle();
            FrameLoop.Step();
        }
    }

    /// <summary>Starts a call, runs for a while, and gives what it called back with, which it must have done exactly once.</summary>
    protected T Outcome<T>(Action<Action<T>> call, double seconds = 0.1)
    {
        List<T> outcomes = [];
        call(outcomes.Add);
        Run(seconds);
        return Assert.Single(outcomes);
    }

    protected void LogIn() => Assert.Equal("ok", Outcome<AuthResponseData?>(Server.Auth)?.status);

    private void Settle()
    {
        Background.Settle();
        TextSocket.Settle(address => Backend.ProgressOf(address) is { } progress ? (progress.Handled, progress.Sent) : null);
    }

    protected sealed class ManualClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; }

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
