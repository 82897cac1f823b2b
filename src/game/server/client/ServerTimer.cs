namespace Brambleshire.Game.Server.Client;

/// <summary>Keeps the server's time between its replies, and tells when the device's clock can no longer be trusted to.</summary>
public sealed class ServerTimer
{
    /// <summary>Seconds that the device's clock may run, or jump, away from the last stamp.</summary>
    public const int MAX_SERVER_TIME_SPAN = 40;

    private int _serverTS;
    private int _diff;
    private TimerResult _timerResult;

    public enum TimerStatus
    {
        NotConnected = 0,
        Reliable = 1,
        NotReliable = 2,
    }

    public void UpdateServerTS(int serverSeconds)
    {
        _serverTS = serverSeconds;
        _diff = serverSeconds - DateTimeUtils.GetCurrentTime();
    }

    public TimerResult GetCurrentServerTS()
    {
        var now = DateTimeUtils.GetCurrentTime();
        var estimate = now + _diff;
        _timerResult = _serverTS == 0 ? new TimerResult(TimerStatus.NotConnected, now)
            : Math.Abs((long)estimate - _serverTS) > MAX_SERVER_TIME_SPAN ? new TimerResult(TimerStatus.NotReliable, now)
            : new TimerResult(TimerStatus.Reliable, estimate);
        return _timerResult;
    }

    /// <summary>A time in Unix seconds: the server's when it is reliable, and otherwise the device's.</summary>
    public readonly record struct TimerResult(TimerStatus status, int value);
}
