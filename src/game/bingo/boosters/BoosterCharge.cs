namespace Brambleshire.Game.Bingo.Boosters;

/// <summary>What stands between the player and the next booster: first a timer, then a number of daubs.</summary>
public sealed class BoosterCharge(float seconds, int daubs)
{
    private const float ShownStepPerFrame = 0.03f;

    private float _seconds = seconds;
    private int _needed = daubs;
    private float _elapsed;
    private int _counted;
    private float _shown;

    public bool HasTimerRun { get; private set; }

    public bool IsCharged { get; private set; }

    public float TimerFill => HasTimerRun ? 1 : Math.Clamp(_elapsed / _seconds, 0, 1);

    public float ChargeFill => Math.Min(1, _shown / _needed);

    public void Restart() => (HasTimerRun, IsCharged, _elapsed, _counted, _shown) = (false, false, 0, 0, 0);

    public void EndTimer() => HasTimerRun = true;

    /// <summary>For the rest of the round one daub is enough, and the timer is half as long as it was.</summary>
    public void SpeedUp() => (_needed, _seconds) = (1, _seconds / 2);

    /// <summary>Advances one frame. True when the timer has just run.</summary>
    public bool Step(float deltaTime)
    {
        _shown = Math.Min(_counted, _shown + ShownStepPerFrame);
        if (HasTimerRun)
            return false;

        _elapsed += deltaTime;
        return HasTimerRun = _elapsed > _seconds;
    }

    /// <summary>Counts daubs, unless the timer is still running or the charge is complete. True when they counted.</summary>
    public bool Add(int amount)
    {
        if (!HasTimerRun || IsCharged)
            return false;

        _counted += amount;
        IsCharged = _counted >= _needed;
        return true;
    }
}
