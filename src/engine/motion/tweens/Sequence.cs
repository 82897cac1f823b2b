/*
 * Keeps each step as a start time and a tween, and moves it by seeking to its own local time.
 * Apply turns progress into a time, compares it with the last one and plays the steps forwards or
 * backwards between the two.
 */
namespace Brambleshire.Engine.Motion;

/// <summary>Tweens, pauses and calls on one time line, itself a tween.</summary>
public sealed class Sequence : Tween
{
    /// <summary>
    /// Lies below 0 so that a step of no length at time 0 still counts as not yet played.
    /// </summary>
    private const float BeforeStart = -1;

    private readonly List<(float Start, Tween Tween)> _steps = [];
    private float _duration;
    private float _lastStart;
    private float _time = BeforeStart;

    internal Sequence(object? target) : base(target)
    {
    }

    public override float Duration => _duration;

    /// <summary>Plays the tween after all that came before.</summary>
    public Sequence Then(Tween tween) => At(_lastStart = _duration, tween);

    /// <summary>Plays the tween together with the previous one.</summary>
    public Sequence With(Tween tween) => At(_lastStart, tween);

    public Sequence Pause(float seconds) => Then(new ProgressTween(null, seconds));

    public Sequence Call(Action action) => Then(After(null, 0, action));

    /// <summary>
    /// Give the tween its delay and cycles first, since its length is measured here. A later With
    /// still joins the last Then, not this step.
    /// </summary>
    public Sequence At(float seconds, Tween tween)
    {
        if (float.IsInfinity(tween.TotalDuration))
            throw new ArgumentException("A sequence cannot hold an endless tween.", nameof(tween));
        // Stops the tween from moving by itself and keeps it active at its end, so it can be
        // replayed.
        tween.InSequence = true;
        _steps.Add((seconds, tween));
        _duration = Math.Max(_duration, seconds + tween.TotalDuration);
        return this;
    }

    private protected override void Apply(float progress)
    {
        var (before, now) = (_time, Math.Clamp(progress, 0, 1) * _duration);
        _time = now;
        if (now >= before)
            PlayForwards(before, now);
        else
            PlayBackwards(before, now);
    }

    private protected override void Restart()
    {
        // Rewinds the steps before the next cycle, then resets the time so that calls at 0 come
        // again.
        PlayBackwards(_time, 0);
        _time = BeforeStart;
    }

    private protected override void Release()
    {
        foreach (var step in _steps)
            step.Tween.Kill();
    }

    private void PlayForwards(float before, float now)
    {
        for (var i = 0; i < _steps.Count; i++)
        {
            var (start, tween) = _steps[i];
            var end = start + tween.TotalDuration;
            // A call at 2 runs when time goes from 1.9 to 2.1, and not in the next step, as its
            // end is no longer after the last time.
            if (start <= now && end > before)
                Seek(tween, now >= end ? tween.TotalDuration : now - start);
        }
    }

    private void PlayBackwards(float before, float now)
    {
        // Goes last to first, so where steps change the same value, the earliest has the final
        // word.
        for (var i = _steps.Count - 1; i >= 0; i--)
        {
            var (start, tween) = _steps[i];
            var passed = start <= before && start + tween.TotalDuration > now;
            // Seeking a step of no length would finish it and call back, so those are left out.
            if (passed && tween.HasBegun && tween.Duration > 0)
                Seek(tween, Math.Max(0, now - start));
        }
    }

    private static void Seek(Tween tween, float time)
    {
        if (!tween.IsOrphaned)
            tween.Seek(time);
    }
}
