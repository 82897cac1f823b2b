using System.Globalization;

namespace Brambleshire.Tools.Driver.Sight;

/// <summary>
/// Where a play met a window that could be pictured: in which of its processes (the restarts before it) and after which frame,
/// for how many frames the window then stayed on top, and whether that process repeats frame for frame (<see cref="Play.Repeats"/>).
/// </summary>
public sealed record ShotCue(string WindowId, int Restarts, long Frame, int FramesOnTop, bool Repeats)
{
    /// <summary>A window that stays this long where it was met has had time to fill in and turn there.</summary>
    public const int FramesThatPicturesTake = 120;

    public bool IsLongEnough => FramesOnTop >= FramesThatPicturesTake;

    /// <summary>As a line of the notes that a play leaves, and as the value of the option that sends a second run to it.</summary>
    public override string ToString() => string.Join('\t', WindowId, Restarts, Frame, FramesOnTop, Repeats);

    /// <summary>Null for a line that is not one.</summary>
    public static ShotCue? Parse(string line) => line.Split('\t') is [var id, var restarts, var frame, var frames, var repeats]
        && int.TryParse(restarts, CultureInfo.InvariantCulture, out var r)
        && long.TryParse(frame, CultureInfo.InvariantCulture, out var f)
        && int.TryParse(frames, CultureInfo.InvariantCulture, out var n)
        && bool.TryParse(repeats, out var again)
            ? new ShotCue(id, r, f, n, again)
            : null;
}
