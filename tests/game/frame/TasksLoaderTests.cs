/*
 * Exercises the loader that runs a list of tasks over frames, and the task that initializes
 * controllers in turn. Tests build tasks with Manual, which stay open until Complete is called,
 * and read three things: the names in _started, the loader's progress and the number of finished
 * lists. Completing tasks by hand between steps fixes the exact moment at which the loader may
 * move on.
 */
using Brambleshire.Engine.Scenes;
using Brambleshire.Game.Frame.Services;
using Brambleshire.Game.Frame.Tasks;

namespace Brambleshire.Game.Tests.Frame;

public sealed class TasksLoaderTests : EngineTest
{
    private readonly TasksLoader _loader;
    private readonly List<string> _started = [];
    private int _listsDone;

    public TasksLoaderTests() => _loader = new Node("Loader").Add<TasksLoader>();

    [Fact]
    public void SynchronousTasksTakeTurnsWhileAsynchronousOnesRunAlongside()
    {
        var (slow, first, second, skipped) = (Manual("slow", isAsync: true), Manual("first"), Manual("second"), Manual("skipped"));
        // Completed before the list begins, so its action is not run, though it still counts
        // towards progress.
        skipped.Complete();
        _loader.DoTasks(slow, first, skipped, second).OnDone(() => _listsDone++);
        Assert.Empty(_started);

        Step(2);
        // The asynchronous task does not hold up the first synchronous one, while "second" has to
        // wait for "first".
        Assert.Equal(["slow", "first"], _started);

        first.Complete();
        second.Complete();
        Step();
        Assert.Equal(["slow", "first", "second"], _started);
        // Three of four tasks are done, the skipped one included, which makes 0.75. The open
        // asynchronous task alone keeps the list from finishing.
        Assert.Equal((0.75f, 0), (_loader.Progress, _listsDone));

        slow.Complete();
        Step(2);
        Assert.Equal(1, _listsDone);
    }

    [Fact]
    public void ACompletionCallbackCanStartTheNextList()
    {
        var instant = new MakeActionTask<string>("instant", _started.Add);
        // The callback starts a list on the loader that is just finishing the previous one. The
        // loader must not clear the new list when it tidies up, nor report either list twice.
        _loader.DoTasks(instant).OnDone(() => _loader.DoTasks(new WaitActionTask(() => true)).OnDone(() => _listsDone++));

        Step(10);

        Assert.Equal(["instant"], _started);
        Assert.Equal(1, _listsDone);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void AReplacedListDoesNotHurryTheNewOne(int framesBeforeReplacing)
    {
        var (late, first, second) = (Manual("late"), Manual("first"), Manual("second"));
        _loader.DoTasks(late).OnDone(() => _listsDone++);
        // With 0 frames the first list is replaced before the loader has had a frame to start it;
        // with 2 it is replaced while running.
        Step(framesBeforeReplacing);
        _loader.DoTasks(first, second).OnDone(() => _listsDone++);
        Step(2);

        // The old task's completion must not count as the end of "first", or "second" would start
        // early.
        late.Complete();
        Assert.DoesNotContain("second", _started);

        first.Complete();
        second.Complete();
        Step();
        // The total of 2 includes the replaced list's callback as well as the new one's.
        Assert.Equal(2, _listsDone);
    }

    [Fact]
    public void AbortingEndsEveryOpenTaskAndNeverCompletesTheList()
    {
        var (running, waiting, aborts) = (Manual("running"), Manual("waiting"), 0);
        // One abort is counted by the task that has not started yet and one by the list, which
        // makes 2.
        _loader.DoTasks(running, waiting.OnAbort(_ => aborts++)).OnDone(() => _listsDone++).OnAbort(() => aborts++);
        Step(2);

        _loader.AbortTasks();
        // A task that completes after the abort neither starts the next one nor finishes the list.
        running.Complete();
        Step(2);

        Assert.Equal(["running"], _started);
        Assert.Equal((2, 0), (aborts, _listsDone));
    }

    [Fact]
    public void ControllersStartOneAfterAnother()
    {
        SlowController[] controllers = [new(), new()];
        var task = new InitializeControllersTask(controllers).Do();
        // The second controller has no callback yet, as its Initialize waits for the first to
        // report completion.
        Assert.Null(controllers[1].Finish);

        controllers[0].Finish!();
        Assert.Equal((0.5f, false), (task.GetProgress(), task.IsDone()));

        controllers[1].Finish!();
        Assert.True(task.IsDone());
        // An empty list counts as complete, so progress is 1 and not zero divided by zero.
        Assert.Equal(1, new InitializeControllersTask([]).Do().GetProgress());
    }

    /// <summary>
    /// The action takes the task's second argument and ignores it, so the task stays open after
    /// running. The one-argument form used for "instant" finishes by itself.
    /// </summary>
    private MakeActionTask<string> Manual(string name, bool isAsync = false) => new(name, (own, _) => _started.Add(own), isAsync);

    private sealed class SlowController : IController
    {
        public Action? Finish { get; private set; }

        public void Initialize(Action onComplete) => Finish = onComplete;
    }
}
