/*
 * Turns seconds into a short timer text: Split picks the format and its two numbers, which then
 * fill either the fixed English pattern or the text found under the format's key.
 */
using Brambleshire.Engine.Text;

namespace Brambleshire.Game.Frame.Utilities;

/// <summary>The short texts of timers, which show the two largest units of a duration.</summary>
public static class TextUtils
{
    private static readonly TimerFormat Days = new("TimerFormat.Days", "{0}d {1}h");
    private static readonly TimerFormat Hours = new("TimerFormat.Hours", "{0}h {1}m");
    private static readonly TimerFormat Minutes = new("TimerFormat.Minutes", "{0}m {1}s");
    /// <summary>
    /// Takes one number; string.Format ignores the spare 0 that Split passes.
    /// </summary>
    private static readonly TimerFormat Seconds = new("TimerFormat.Seconds", "{0}s");

    public static string SecondsToText(double seconds)
    {
        var (format, larger, smaller) = Split(seconds);
        return string.Format(format.Compact, larger, smaller);
    }

    public static string SecondsToTextLocalized(double seconds)
    {
        var (format, larger, smaller) = Split(seconds);
        return Texts.Get(format.TextKey, larger, smaller);
    }

    /// <summary>
    /// The first unit above zero wins, and smaller ones are cut, not rounded: 93784 seconds are 1
    /// day, 2 hours, 3 minutes and 4 seconds, and give "1d 2h".
    /// </summary>
    private static (TimerFormat Format, int Larger, int Smaller) Split(double seconds) => TimeSpan.FromSeconds(seconds) switch
    {
        { Days: > 0 } span => (Days, span.Days, span.Hours),
        { Hours: > 0 } span => (Hours, span.Hours, span.Minutes),
        { Minutes: > 0 } span => (Minutes, span.Minutes, span.Seconds),
        var span => (Seconds, span.Seconds, 0),
    };

    private sealed record TimerFormat(string TextKey, string Compact);
}
