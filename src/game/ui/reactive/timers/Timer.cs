using System.Collections;

namespace Brambleshire.Game.Ui.Reactive.Timers;

/// <summary>A timer driven by a routine of its owner. It halts, without reporting an end, when the owner's node is deactivated.</summary>
public sealed class Timer(Component owner, bool reverse = false, bool recalculateWhenPause = false)
    : BaseTimer(reverse, recalculateWhenPause)
{
    protected override double CurrentTime => Clock.UnscaledTime;

    public override void Start(int seconds)
    {
        base.Start(seconds);
        owner.StartRoutine(Run());
    }

    public override void Pause(bool pause)
    {
        base.Pause(pause);
        if (!IsPaused)
            owner.StartRoutine(Run());
    }

    private IEnumerator Run()
    {
        while (!IsPaused)
        {
            Update();
            yield return null;
        }
    }
}
