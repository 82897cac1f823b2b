/*
 * Checks when tutorial steps end: by timer, by flags, by events, or at once because their target
 * is missing. Begin starts a step's routine, which runs up to its first wait straight away, so
 * isRunning can be read without a frame passing.
 */
using Brambleshire.Engine.Content;
using Brambleshire.Engine.Routines;
using Brambleshire.Game.Story.ScriptableDI;
using Brambleshire.Game.Story.Tutorial;
using Brambleshire.Game.Story.Tutorial.Masks;
using Brambleshire.Game.Story.Tutorial.Steps;
using Brambleshire.Tests;

namespace Brambleshire.Game.Tests.Story;

public sealed class TutorStepTests : EngineTest
{
    [Fact]
    public void ATimerEndsAStepAtTheNextWholeSecond()
    {
        // The step's own time of 60 is far off, so only the skip timer can end it. The timer is
        // compared in whole seconds: 2.5 is still running at 2.9 and over by 3.1.
        var step = Begin(new WaitAction { time = 60, autoSkipTimer = 2.5f });
        Routine.Start(step.TimerRoutine());

        Pass(2.9);
        Assert.True(step.isRunning);
        Pass(0.2);
        Assert.False(step.isRunning);
    }

    [Fact]
    public void AStepWithATimerOfMinusOneIsNotWaitedFor() =>
        Assert.False(Begin(new WaitAction { time = 60, autoSkipTimer = -1 }).isRunning);

    [Fact]
    public void ALoweredFlagTakesARaiseBack()
    {
        var flag = new ScriptableBool();
        var step = Begin(new WaitScriptableBool { waitEvents = [flag, new ScriptableBool()] });

        // The step waits for as many raises as it has flags, here two. The values take the count
        // through 0, 1, 0 and 1, and the next raise makes 2, although the second flag was never
        // raised.
        foreach (var value in (bool[])[false, true, false, true])
            flag.Value = value;
        Assert.True(step.isRunning);
        flag.Value = true;
        Assert.False(step.isRunning);
    }

    [Fact]
    public void AWaitThatWasCutShortDoesNotCountTwiceInItsNextRun()
    {
        var signal = new ScriptableEvent();
        // The same step is begun twice, which cuts its first run short. If that run still
        // listened, one raise would count double and end the step too early.
        var step = Begin(Begin(new WaitScriptableEvents { waitEvents = [signal, new ScriptableEvent()] }));

        signal.Raise();
        Assert.True(step.isRunning);
        signal.Raise();
        Assert.False(step.isRunning);
    }

    [Fact]
    public void TheCheckFindsTutorsThatWouldHang()
    {
        Assert.NotEmpty(new Tutor { actions = [new PauseBingoNumberGenerator { pause = true }] }.Faults());
        Assert.NotEmpty(new ShowMaskAction { maskSettings = new TutorMaskProperties() }.Faults());
        Assert.NotEmpty(new WaitGameStatusChangedBingoAction().Faults());
    }

    [Fact]
    public void AStepWhoseTargetIsMissingEndsWithAnError()
    {
        // With an empty window table the step finds no window to open.
        WriteContent("ui/window_table", "WindowsDataBase: { windowsGroups: [] }");
        Assets.Load<Template>("ui/window_manager").Instantiate();

        Assert.False(Begin(new StartStoryBookAction()).isRunning);
        Assert.Single(TakeErrors());
        Assert.True(MaskPositions.Create("BingoNumberInField")?.IsLost);
    }

    private static BaseTutorAction Begin(BaseTutorAction step)
    {
        Routine.Start(step.StartRoutine());
        return step;
    }
}
