using System.Diagnostics;
using Brambleshire.Engine.Timing;
using static SDL.SDL3;

namespace Brambleshire.Desktop.Window;

/// <summary>Holds the game to 60 frames a second on any display, and says how much time each frame stands for.</summary>
internal sealed class FramePacer
{
    private const double Frame = Clock.FrameSeconds;

    // After a stall the game goes on from where it was, and does not leap.
    private const double LongestStep = 0.25;

    // A little short of a frame, so that a 60 Hz display sets the beat and the two never drift through each other.
    private const double SyncedPeriod = Frame * 0.95;

    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private double _due;
    private double _played;

    /// <summary>Sleeps until the next frame is due.</summary>
    /// <param name="displayKeepsTime">Showing a frame already waits for a display of about 60 Hz.</param>
    /// <returns>The seconds to step the game by.</returns>
    public float WaitForFrame(bool displayKeepsTime)
    {
        var early = _due - _watch.Elapsed.TotalSeconds;
        if (early > 0)
            SDL_DelayNS((ulong)(early * 1e9));

        var now = _watch.Elapsed.TotalSeconds;
        _due = Math.Max(_due + (displayKeepsTime ? SyncedPeriod : Frame), now);
        _played = Math.Max(_played, now - LongestStep);

        // Even steps look smoother than measured ones; what they leave over is carried until it is worth a longer or shorter step.
        var owed = now - _played;
        var step = Math.Abs(owed - Frame) < Frame / 2 ? Frame : Math.Max(owed, 0);
        _played += step;
        return (float)step;
    }
}
