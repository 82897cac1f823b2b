namespace Brambleshire.Engine.Routines;

/// <summary>
/// What a routine yields to pause. It may also yield null (the next frame), another iterator (run in place), a
/// <see cref="Routine"/> or a <see cref="Task"/> (until that ends).
/// </summary>
public abstract class Wait
{
    /// <summary>Resumes after this frame's layout.</summary>
    public static Wait EndOfFrame { get; } = new Condition(() => true);

    /// <summary>Asked once a frame, from the frame after the yield.</summary>
    public abstract bool IsOver { get; }

    /// <summary>Game seconds, counted from now.</summary>
    public static Wait Seconds(double seconds) => new Deadline(Clock.Time + seconds, unscaled: false);

    public static Wait UnscaledSeconds(double seconds) => new Deadline(Clock.UnscaledTime + seconds, unscaled: true);

    public static Wait Until(Func<bool> condition) => new Condition(condition);

    public static Wait While(Func<bool> condition) => new Condition(() => !condition());

    private sealed class Deadline(double time, bool unscaled) : Wait
    {
        // Sixty frames must make a second, whichever way their sum was rounded.
        private const double Slack = 1e-5;

        public override bool IsOver => (unscaled ? Clock.UnscaledTime : Clock.Time) + Slack >= time;
    }

    private sealed class Condition(Func<bool> condition) : Wait
    {
        public override bool IsOver => condition();
    }
}
