namespace Brambleshire.Game.Ui.Reactive.Timers;

/// <summary>A timer that drives itself. Resuming starts it afresh, with the time it showed as the new length.</summary>
public sealed class TimerAsync(bool reverse = false, bool recalculateWhenPause = false) : BaseTimer(reverse, recalculateWhenPause)
{
    protected override double CurrentTime => Clock.UnscaledTime;

    public override void Start(int seconds)
    {
        base.Start(seconds);
        UpdateAsync().Forget();
    }

    public override void Pause(bool pause)
    {
        base.Pause(pause);
        if (!IsPaused)
            Start(GetTime());
    }

    private Task UpdateAsync() => Delay.While(() =>
    {
        if (!IsPaused)
            Update();
        return !IsPaused;
    });
}
