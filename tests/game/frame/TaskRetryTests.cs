/*
 * Checks that a failed task opens the connection window and tries again when that window is
 * closed. The constructor supplies a window table and a plain window, then creates the window
 * controller that the tasks rely on. Each test makes a task fail, closes the window through
 * CloseConnectionWindow and looks at the task's state.
 */
using Brambleshire.Engine.Content;
using Brambleshire.Engine.Loading;
using Brambleshire.Game.Frame.Settings;
using Brambleshire.Game.Frame.Tasks;
using Brambleshire.Game.Ui.Windows;

namespace Brambleshire.Game.Tests.Frame;

public sealed class TaskRetryTests : EngineTest
{
    private readonly WindowsController _windows;

    public TaskRetryTests()
    {
        // Both pieces of content have to exist before the connection window is opened, as the
        // table points to the window by its content path.
        WriteContent("ui/window_table", """
            WindowsDataBase:
              windowsGroups: [{ id: Default, windowsData: [{ windowId: Connection, windowRef: test/connection }] }]
            """);
        WriteContent("test/connection", "PlainWindow: { windowId: Connection }");
        _windows = Assets.Load<Template>("ui/window_manager").Instantiate<WindowsController>();
    }

    [Fact]
    public void AFailingFunctionIsTriedAgainEachTimeTheWindowIsClosed()
    {
        var tries = 0;
        // Tries 1 and 2 throw and try 3 succeeds, which takes two closings and leaves two errors.
        var task = new MakeActionTaskAsync(() => ++tries < 3 ? throw new IOException("broken") : Task.CompletedTask);
        InFrame(() => task.Do());

        CloseConnectionWindow();
        Assert.False(task.IsDone());
        CloseConnectionWindow();

        Assert.Equal((true, 2), (task.IsDone(), TakeErrors().Count));
    }

    [Fact]
    public void AFailedLoadHandsOverNothingUntilARetrySucceeds()
    {
        List<ColorsContainer> loaded = [];
        var task = new LoadAssetReferenceTask<ColorsContainer>(new AssetReference("test/colours"), loaded.Add).Do();
        Step(2);
        Assert.False(task.IsDone());
        Assert.NotEmpty(TakeErrors());

        // Written while the task is waiting on the window, so the retry finds what the first
        // attempt missed.
        WriteContent("test/colours", "ColorsContainer: { collection: [{ id: coins, color: '#FFCC00' }] }");
        CloseConnectionWindow();

        // A colour given without alpha comes back fully opaque, with FF added. Assert.Single also
        // shows that the failed attempt did not call the handler.
        Assert.Equal("#FFCC00FF", Assert.Single(loaded).GetColorById("coins").ToString());
        Assert.True(task.IsDone());
    }

    private void CloseConnectionWindow()
    {
        // The failure needs some frames to bring the window up, and after closing, the retry needs
        // some to run.
        Step(5);
        Assert.NotNull(_windows.GetWindowById(WindowsConstants.CONNECTION));
        InFrame(() => _windows.CloseWindow(WindowsConstants.CONNECTION));
        Step(2);
    }
}
