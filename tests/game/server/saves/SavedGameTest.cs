/*
 * Sets up the save, server and analytics services for tests of saved games. The constructor puts
 * the test's wall clock and settings in place; a test then calls Launch, and only after that can
 * Saves and State be read. Launch may be called again to play a restart: the services are new,
 * while the data folder, the clock and Reported carry on.
 */
using Brambleshire.Engine.Content;
using Brambleshire.Engine.Timing;
using Brambleshire.Game.Frame.Services;
using Brambleshire.Game.Frame.Settings;
using Brambleshire.Game.Server.Analytics;
using Brambleshire.Game.Server.Client;
using Brambleshire.Game.Server.Saves;
using Brambleshire.Game.Ui.Updating;

namespace Brambleshire.Game.Tests.Server.Saves;

/// <summary>The services around the save, on a wall clock that the test moves. Energy is 5 units of 600 seconds.</summary>
public abstract class SavedGameTest : EngineTest
{
    protected const string ServerKey = "test key";

    private Engine.Scenes.Node? _updater;

    protected SavedGameTest()
    {
        Clock.Wall = Wall;
        WriteContent("test/save/assets", """
            ProjectAssetsManager:
              generalSettings: { GeneralSettings: { bundleVersion: 1 } }
              gameSettings:
                minEnergyLimitCount: 5
                energyRecoveryInterval: 600
                rewardForFBConnect: Coins
                rewardForGPGConnect: Coins
                defaultEventCondition: FalseCondition
            """);
        Managers.AssetsManager = Assets.Load<ProjectAssetsManager>("test/save/assets");
    }

    protected static SaveController Saves => Locator.GetService<SaveController>();

    protected static UserState State => Saves.UserState;

    protected WallClock Wall { get; } = new();

    /// <summary>The analytics events so far, each as its name and its parameters' values.</summary>
    protected List<string> Reported { get; } = [];

    public override void Dispose()
    {
        // The clock is static, so without this later tests would run on the one that stands still.
        Clock.Wall = TimeProvider.System;
        base.Dispose();
    }

    /// <summary>Starts the services afresh on the same data folder, as a new run of the game does, and reads the save.</summary>
    protected void Launch(Uri? server = null, Environments environment = Environments.Production)
    {
        // Left alive, the previous launch's updater could go on running its services, which write
        // to the same save.
        _updater?.Destroy();
        _updater = Build("Updater: {}");
        var updater = _updater.Require<Updater>();
        var config = Assets.Load<Config>("frame/Config");
        config.disableConnection = false;
        config.Launch(environment, server, ServerKey);

        Locator.Register(new StorageController());
        Locator.Register(new ServerController(config, updater));
        Locator.Register(new SaveController(updater, saveInterval: 1));
        var analytics = new AnalyticsController();
        // Subscribed before the save is read, so events sent during the reading are listed too.
        analytics.EventSent += (name, parameters) => Reported.Add($"{name} {string.Join(' ', parameters.Values)}");
        Locator.Register(analytics);
        Saves.ReadUserState();
    }

    protected sealed class WallClock : TimeProvider
    {
        /// <summary>
        /// Stands still until a test changes it; passing frames add nothing.
        /// </summary>
        public int Seconds { get; set; } = 1_800_000_000;

        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => DateTimeOffset.FromUnixTimeSeconds(Seconds);
    }
}
