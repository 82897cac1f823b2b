using Brambleshire.Game.Server.Serialization;

namespace Brambleshire.Game.Server.Currencies;

/// <summary>One timed item. It counts down by game time and catches up with server time after a break.</summary>
public sealed class TimeLimitedCurrencySaveData
{
    private double _tempTimer;
    private bool _isInited;

    [ExtendedDataMember("id")]
    public TimeLimitedCurrencyIds Id { get; set; }

    /// <summary>Seconds left.</summary>
    [ExtendedDataMember("ld")]
    public int LeftDuration { get; set; }

    /// <summary>The server time at which the item ends, fixed when time is added.</summary>
    [ExtendedDataMember("ed")]
    public int EndTime { get; set; }

    public bool IsActive => LeftDuration > 0;

    private static int Now => Locator.GetService<ServerController>().GetServerTimeData().value;

    /// <summary>Takes off the time that passed while the count was not running.</summary>
    public void Init()
    {
        _isInited = true;
        if (IsActive)
        {
            // The count may be one tick ahead. Any more means that the clock was turned back, which ends the item.
            var missed = (long)LeftDuration + Now - EndTime;
            LeftDuration = missed >= -1 && missed < LeftDuration ? int.CreateSaturating(LeftDuration - missed) : 0;
        }

        if (!IsActive)
            LeftDuration = EndTime = 0;
    }

    public void Update()
    {
        if (!_isInited)
            Init();
        if (!IsActive || Clock.Time - _tempTimer <= 1)
            return;

        _tempTimer = Clock.Time;
        if (--LeftDuration == 0)
            EndTime = 0;
    }

    /// <summary>Time that passed while the count was not running is not taken off first.</summary>
    internal void Extend(int duration)
    {
        LeftDuration += duration;
        EndTime = Now + LeftDuration;
    }
}
