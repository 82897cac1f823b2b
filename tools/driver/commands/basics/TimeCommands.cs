/*
 * Moves a play through time and judges checks on the way. Wait and the two forms of until run the
 * game, Clock shifts the wall clock, and Pause and Resume stop and restart the frames. Checks
 * return a Verdict, which Unmet turns into the failure's message.
 */
using Brambleshire.Desktop.Hosting;
using Brambleshire.Engine.Hosting;
using Brambleshire.Tools.Driver.Language;
using Brambleshire.Tools.Driver.Sight;

namespace Brambleshire.Tools.Driver.Commands.Basics;

/// <summary>Letting time pass, and checking what has come of it.</summary>
public static class TimeCommands
{
    [Command("wait", "Lets the game run.")]
    public static void Wait(Play play, double seconds) => play.Wait(seconds);

    [Command("until", "Lets the game run until the check holds, and fails if it does not in time (30 seconds).")]
    public static void Until(Play play, Check check, double seconds = 30)
    {
        // The windows settle only after the check has held, so it may no longer hold when the next
        // line of the script runs.
        WaitUntil(play, check, seconds);
        OpenWindows.AwaitRest(play);
    }

    [Command("wait until", "As until, but stops in the frame in which the check holds, while windows may still be opening or closing.")]
    public static void WaitUntil(Play play, Check check, double seconds = 30)
    {
        // The check is judged afresh during the wait, and once more after a timeout so that the
        // message shows the latest state.
        if (!play.WaitFor(() => check.Judge(play).Holds, seconds))
            throw Unmet($"Not so after {seconds} seconds", check.Judge(play));
    }

    [Command("expect", "Fails unless the check holds now.")]
    public static void Expect(Play play, Check check)
    {
        if (check.Judge(play) is { Holds: false } verdict)
            throw Unmet("Not so", verdict);
    }

    [Command("clock", "Sets the wall clock forward, the server's too, with no frames in between.")]
    public static void Clock(Play play, double seconds)
    {
        // The whole jump happens at once; the step after it gives the game a frame in which to
        // notice.
        play.WallClock.Advance(seconds);
        play.Step();
    }

    /// <summary>
    /// Always measured from the fixed default: a clock 90 seconds past it compares as 90, and one
    /// before it as a negative number.
    /// </summary>
    [Check("clock", "Compares the seconds since the default start of a play, 2026-06-01 12:00 UTC.")]
    public static Verdict ClockReads(Play play, Comparison wanted) =>
        wanted.Judge((play.WallClock.GetUtcNow() - PlayOptions.DefaultNow).TotalSeconds);

    /// <summary>
    /// The scale stays until it is set again. The longer name is needed because Clock alone means
    /// the method of this class.
    /// </summary>
    [Command("speed", "Game time runs that many times as fast as the frames, so that a play in a window takes fewer of them.")]
    public static void Speed(Play play, float times) => Engine.Timing.Clock.Scale = times;

    [Command("pause", "Minimises the game. Time passes, but no frames run.")]
    public static void Pause(Play play)
    {
        // Focus goes before the pause, and Resume undoes the two in reverse, then runs a frame.
        App.ReportFocus(false);
        GameHost.SetPaused(true);
    }

    [Command("resume", "Brings the game back.")]
    public static void Resume(Play play)
    {
        GameHost.SetPaused(false);
        App.ReportFocus(true);
        play.Step();
    }

    private static PlayFailure Unmet(string message, Verdict verdict) =>
        new(verdict.Seen is null ? $"{message}." : $"{message}: {verdict.Seen}.");
}
