using System.Collections;

namespace Brambleshire.Game.Story.Tutorial.Steps;

/// <summary>One step of a tutor. The tutor goes on when the step has stopped itself, or its time is up.</summary>
public abstract class BaseTutorAction : Asset
{
    private const float NotAwaited = -1;

    /// <summary>Seconds after which it is stopped. With 0 it never is, and with -1 the tutor does not wait for it.</summary>
    public float autoSkipTimer;

    private double _endTime;

    public bool isRunning { get; private set; }

    public IEnumerator StartRoutine()
    {
        isRunning = autoSkipTimer != NotAwaited;
        _endTime = Clock.Time + autoSkipTimer;
        yield return OnStart();
        if (autoSkipTimer == NotAwaited)
            Stop(byTimer: true);
    }

    /// <summary>Looks at the clock once a second.</summary>
    public IEnumerator TimerRoutine()
    {
        while (isRunning && Clock.Time < _endTime)
            yield return Wait.Seconds(1);
        if (isRunning)
            Stop(byTimer: true);
    }

    public void Stop(bool byTimer)
    {
        isRunning = false;
        OnStop(byTimer);
    }

    protected abstract IEnumerator OnStart();

    protected virtual void OnStop(bool byTimer)
    {
    }

    /// <summary>What the step was waiting for has come.</summary>
    protected void Finish() => Stop(byTimer: false);
}
