namespace Brambleshire.Game.Ui.Reactive.Timers;

/// <summary>Counts seconds up to a length, or down from it: at most one a frame, and without catching up on lost time.</summary>
/// <param name="reverse">Shows the seconds left, not the seconds passed.</param>
/// <param name="recalculateWhenPause">The whole seconds of a pause count as passed.</param>
public abstract class BaseTimer(bool reverse = false, bool recalculateWhenPause = false) : ITimer
{
    private int _timer;
    private double _nextCheckTime;
    private int _passedTime;
    private double _pausedTime;

    public event Action? OnStartEvent;
    public event Action? OnEndEvent;
    public event Action<int>? OnProgressEvent;

    protected bool IsPaused { get; private set; } = true;

    protected abstract double CurrentTime { get; }

    public int GetTime() => reverse ? _timer - _passedTime : _passedTime;

    public void Update()
    {
        if (CurrentTime <= _nextCheckTime)
            return;

        _nextCheckTime = CurrentTime + 1;
        if (_passedTime < _timer)
            Count(_passedTime + 1);
    }

    public virtual void Start(int seconds)
    {
        (_passedTime, _timer, _nextCheckTime, IsPaused) = (0, seconds, CurrentTime + 1, false);
        OnStartEvent?.Invoke();
        OnProgressEvent?.Invoke(GetTime());
    }

    public virtual void Stop()
    {
        IsPaused = true;
        OnEndEvent?.Invoke();
    }

    /// <summary>With <c>recalculateWhenPause</c>, resuming adds the whole seconds of the pause to those passed, and shows the time at once.</summary>
    public virtual void Pause(bool pause)
    {
        IsPaused = pause;
        if (pause)
        {
            _pausedTime = CurrentTime;
        }
        else if (recalculateWhenPause)
        {
            _passedTime = Math.Max(0, _passedTime + (int)(CurrentTime - _pausedTime));
            OnProgressEvent?.Invoke(GetTime());
        }
    }

    public BaseTimer OnStart(Action callback)
    {
        OnStartEvent += callback;
        return this;
    }

    public BaseTimer OnEnd(Action callback)
    {
        OnEndEvent += callback;
        return this;
    }

    public BaseTimer OnProgress(Action<int> callback)
    {
        OnProgressEvent += callback;
        return this;
    }

    private void Count(int passed)
    {
        _passedTime = passed;
        OnProgressEvent?.Invoke(GetTime());
        if (_passedTime == _timer)
            Stop();
    }
}
