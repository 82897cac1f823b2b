using System.Runtime.CompilerServices;
using Brambleshire.Engine.Routines;

namespace Brambleshire.Engine.Motion;

/// <summary>A change that plays by itself from the next motion step on. A routine can yield it and an async method can await it.</summary>
public abstract partial class Tween : Wait, IMoving
{
    /// <summary>The count for <see cref="Looped"/> that never runs out.</summary>
    public const int Forever = -1;

    // Sixty frames must make a second, whichever way their sum was rounded.
    private const float Slack = 1e-4f;

    private Curve _curve = Ease.Linear;
    private float _delay;
    private int _cycles = 1;
    private bool _pingPong;
    private bool _unscaled;
    private float _elapsed;
    private int _cycle;
    private Action? _onStart;
    private Action? _onUpdate;
    private Action? _onComplete;

    private protected Tween(object? target)
    {
        Target = target;
        MotionLoop.Wake(this);
    }

    /// <summary>What is being changed. When it is a node or a component, the tween dies with it.</summary>
    public object? Target { get; private set; }

    /// <summary>Seconds of one cycle, without the delay.</summary>
    public abstract float Duration { get; }

    /// <summary>False once completed or killed.</summary>
    public bool IsActive { get; private set; } = true;

    public override bool IsOver => !IsActive;

    bool IMoving.IsMoving => IsActive && !InSequence;

    bool IMoving.IsListed { get; set; }

    internal bool IsOrphaned => Target is Node { IsDestroyed: true } or Component { IsDestroyed: true };

    internal bool InSequence { get; set; }

    internal bool HasBegun { get; private set; }

    internal float TotalDuration => _cycles == Forever ? float.PositiveInfinity : _delay + Duration * _cycles;

    public Tween Eased(Curve curve)
    {
        _curve = curve;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        _delay = seconds;
        return this;
    }

    /// <summary>Plays so many cycles in all; with <paramref name="pingPong"/> every second one runs backwards.</summary>
    public Tween Looped(int cycles = Forever, bool pingPong = false)
    {
        _cycles = cycles < 0 ? Forever : Math.Max(1, cycles);
        _pingPong = pingPong;
        return this;
    }

    /// <summary>Keeps playing while game time is slowed or stopped.</summary>
    public Tween Unscaled()
    {
        _unscaled = true;
        return this;
    }

    public Tween OwnedBy(object target)
    {
        Target = target;
        return this;
    }

    public Tween OnStart(Action action)
    {
        _onStart += action;
        return this;
    }

    public Tween OnUpdate(Action action)
    {
        _onUpdate += action;
        return this;
    }

    /// <summary>Runs when the end is reached, and not when the tween is killed on the way.</summary>
    public Tween OnComplete(Action? action)
    {
        _onComplete += action;
        return this;
    }

    /// <summary>Stops where it is or, with <paramref name="complete"/>, as <see cref="Complete"/> does.</summary>
    public void Kill(bool complete = false)
    {
        if (complete)
            Complete();
        End();
    }

    /// <summary>Jumps to the end and calls back. An endless tween has no end, and just stops.</summary>
    public void Complete()
    {
        if (IsActive && _cycles != Forever && !IsOrphaned)
            Seek(TotalDuration);
        End();
    }

    /// <summary>Resumes when the tween has completed or was killed.</summary>
    public TaskAwaiter GetAwaiter() => (IsActive ? Delay.For(this) : Task.CompletedTask).GetAwaiter();

    void IMoving.Step()
    {
        try
        {
            if (IsOrphaned)
                End();
            else
                Seek(_elapsed + (_unscaled ? Clock.UnscaledDeltaTime : Clock.DeltaTime));
        }
        catch
        {
            End();
            throw;
        }
    }

    internal void Seek(float time)
    {
        var total = TotalDuration;
        _elapsed = time + Slack >= total ? total : time;
        if (!IsActive || (_elapsed < _delay && !HasBegun))
            return;
        if (!HasBegun)
            Start();

        var finished = _elapsed >= total;
        Show(Math.Max(0, _elapsed - _delay), finished);
        _onUpdate?.Invoke();
        if (!finished || !IsActive)
            return;

        // A sequence may loop back over its steps, so they stay alive as long as it does.
        if (!InSequence)
            End();
        _onComplete?.Invoke();
    }

    /// <summary>Reads the start value, at the moment the delay is over.</summary>
    private protected virtual void Begin()
    {
    }

    private protected abstract void Apply(float progress);

    /// <summary>Called between two cycles that both run forwards.</summary>
    private protected virtual void Restart()
    {
    }

    private protected virtual void Release()
    {
    }

    private void Start()
    {
        HasBegun = true;
        _onStart?.Invoke();
        Begin();
    }

    private void Show(float time, bool finished)
    {
        var cycles = finished ? _cycles : Duration > 0 ? time / Duration : 0;
        var cycle = finished ? _cycles - 1 : (int)cycles;
        if (cycle > _cycle && !_pingPong)
        {
            Apply(_curve.Evaluate(1));
            Restart();
        }

        _cycle = cycle;
        var progress = cycles - cycle;
        Apply(_curve.Evaluate(_pingPong && cycle % 2 == 1 ? 1 - progress : progress));
    }

    private void End()
    {
        IsActive = false;
        Release();
    }
}
