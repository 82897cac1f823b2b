/*
 * Plays saving, uploading and conflict handling through a backend hosted inside the test process.
 * The constructor starts that backend, loads the game once and lets 500 coins reach both copies.
 * Each test then disturbs one side, by deleting the local file or by changing the backend's
 * Scenario, and loads or saves again. Load relaunches the game and counts in _completions how
 * often the loading screen's save reports back. A conflict shows up as a ConflictQuestion among
 * the spawned windows, whose callback the test calls itself.
 */
using Brambleshire.Backend;
using Brambleshire.Engine.Content;
using Brambleshire.Engine.Hosting;
using Brambleshire.Game.Frame.Services;
using Brambleshire.Game.Server.Client;
using Brambleshire.Game.Server.Currencies;
using Brambleshire.Game.Server.Saves;
using Brambleshire.Game.Ui.Dialogs;
using Brambleshire.Game.Ui.Windows;

namespace Brambleshire.Game.Tests.Server.Saves;

/// <summary>The save against the real backend. Every test starts with 500 coins on the device and on the server.</summary>
public sealed class SyncTests : SavedGameTest
{
    private readonly BackendHost _backend;
    private readonly WindowsController _windows;
    private int _completions;

    public SyncTests()
    {
        WriteContent("ui/window_table", """
            WindowsDataBase:
              windowsGroups: { id: Default, windowsData: { windowId: ResolveStateConflict, windowRef: test/save/conflict } }
            """);
        // The table above maps the window id to this content, so a conflict opens the silent
        // ConflictQuestion instead of a real dialog.
        WriteContent("test/save/conflict", "ConflictQuestion: { windowId: ResolveStateConflict }");
        Locator.Register(_windows = Assets.Load<Template>("ui/window_manager").Instantiate<WindowsController>());
        // The backend runs on the test's own clock, so Pass moves time for the game and the server
        // alike.
        _backend = BackendHost.StartAsync(new BackendOptions { DataFolder = App.DataFolder, ServerKey = ServerKey, Clock = Wall }).Result;

        Load();
        State.CreatedTime = Wall.Seconds;
        State.SetCurrency(CurrencyIds.Coins, 500);
        Pass(1.5);
    }

    private static int Coins => State.GetBalance(CurrencyIds.Coins);

    private ConflictQuestion Question => (ConflictQuestion)Assert.Single(_windows.SpawnedWindows);

    public override void Dispose()
    {
        _backend.Dispose();
        base.Dispose();
    }

    [Fact]
    public void ALostFileComesBackFromTheServerUnaskedAndTheCopyTakenGoesOnUploading()
    {
        File.Delete(StorageController.SavePath);

        AssertLoadsUnaskedWith(500);
        // The extra coin tells the two restores apart: 501 can come back after the second deletion
        // only if the restored copy went on uploading.
        State.AddCurrency(CurrencyIds.Coins, 1);
        Pass(1.5);

        File.Delete(StorageController.SavePath);
        AssertLoadsUnaskedWith(501);
    }

    [Theory]
    [InlineData(true, 500)]
    [InlineData(false, 9000)]
    public void TheFirstChoiceBetweenTwoCopiesStands(bool keepLocal, int coins)
    {
        _backend.Scenario.HoldAnotherDevicesCopy(level: 12, coins: 9000);
        Load();
        // This second upload meets the conflict while the first question is still open. Question
        // insists on a single window, and a completion count of 0 shows that loading waits for the
        // answer.
        Saves.SaveUserState(immediately: true);
        Pass(0.5);
        var question = Question.Data;
        Assert.Equal((12, 9000, 0), (question.level, question.coins, _completions));

        Question.Close();
        question.callback!(keepLocal);
        // The opposite answer comes after the first and must change nothing: the coins follow
        // keepLocal and the completion count stays at 1.
        question.callback(!keepLocal);
        Saves.SaveUserState(immediately: true);
        Pass(2);

        Assert.Equal((coins, 1), (Coins, _completions));
        Assert.Empty(_windows.SpawnedWindows);
        AssertLoadsUnaskedWith(coins);
    }

    [Fact]
    public void OverlappingUploadsAskOnceAndAgainOnlyIfTheQuestionWasTakenAway()
    {
        _backend.Scenario.HoldAnotherDevicesCopy(level: 12, coins: 9000);
        Saves.SaveUserState(immediately: true);
        Saves.SaveUserState(immediately: true);
        Pass(0.5);
        // The window closes without its callback being called, so the conflict stays undecided.
        // Time alone must not bring the question back; the next upload does.
        Question.Close();
        Pass(0.5);
        Assert.Empty(_windows.SpawnedWindows);

        Saves.SaveUserState(immediately: true);
        Pass(0.5);
        Assert.Equal(9000, Question.Data.coins);
    }

    [Fact]
    public void LoadingGoesOnWithTheLocalCopyWhenTheServersCannotBeFetched()
    {
        _backend.Scenario.HoldAnotherDevicesCopy(level: 12, coins: 9000);
        Load();
        // The server goes down only after the question is open. Answering false asks for its copy,
        // which can no longer be fetched, so loading completes with the local 500 coins.
        _backend.Scenario.IsDown = true;
        Question.Data.callback!(false);
        Pass(0.5);

        Assert.Equal((500, 1), (Coins, _completions));
        Assert.Contains(TakeErrors(), error => error.Contains("no internet"));
    }

    [Fact]
    public void ProgressMadeOfflineIsUploadedInTheSameChain()
    {
        var chain = State.ChainId;
        _backend.Scenario.IsDown = true;
        AssertLoadsUnaskedWith(500);
        State.AddCurrency(CurrencyIds.Coins, 1);
        Pass(1.5);
        TakeErrors();

        _backend.Scenario.IsDown = false;
        AssertLoadsUnaskedWith(501);
        // Without this check two empty chain ids would compare as equal and the test would prove
        // nothing.
        Assert.NotEmpty(chain);
        Assert.Equal(chain, State.ChainId);
    }

    [Fact]
    public void AReplyWithAnEmptyChainKeepsTheKnownOne()
    {
        var chain = State.ChainId;
        _backend.Scenario.OmitsChains = true;
        Saves.SaveUserState(immediately: true);
        Pass(0.5);

        Assert.NotEmpty(chain);
        Assert.Equal(chain, State.ChainId);
    }

    private void Load()
    {
        // Reset before the launch, so that the count covers this load alone and exactly 1 means
        // that it finished once.
        _completions = 0;
        Launch(_backend.BaseAddress);
        Locator.GetService<ServerController>().Auth(_ => Saves.SaveUserStateOnLoadingScreen(() => _completions++));
        Pass(0.5);
    }

    private void AssertLoadsUnaskedWith(int coins)
    {
        Load();
        Assert.Equal((coins, 1), (Coins, _completions));
        Assert.Empty(_windows.SpawnedWindows);
    }
}

/// <summary>Shows nothing, and lets the test make the choice.</summary>
public sealed class ConflictQuestion : BaseWindow<ResolveStateIncomingData>
{
    protected override void OnOpen()
    {
    }
}
