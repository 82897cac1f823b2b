namespace Brambleshire.Engine.Drawing;

/// <summary>What of a frame to show.</summary>
public enum Showing
{
    Nothing,

    /// <summary>The parts that it changed.</summary>
    Changed,

    /// <summary>All of it, as frames before it were drawn but not shown.</summary>
    Whole,
}

/// <summary>
/// Keeps back the frames that left out pictures still on their way, as when the game starts or a window opens, so that nothing
/// appears in pieces: the window goes on showing the last whole frame until one has them all. It waits no longer than a while,
/// and not again until a frame has had them all, lest a picture that never comes hold every frame back.
/// </summary>
public sealed class FrameHold(TimeSpan longest)
{
    private long? _heldSince;
    private bool _gaveUp;

    /// <param name="drawn">Whether a frame was drawn, as it would differ from the last.</param>
    /// <param name="drewAll">Whether the frame drawn had all its pictures.</param>
    /// <param name="now">A timestamp of <see cref="System.Diagnostics.Stopwatch"/>.</param>
    public Showing Next(bool drawn, bool drewAll, long now)
    {
        if (drawn && drewAll)
        {
            _gaveUp = false;
            return Release();
        }

        if (!drawn && _heldSince is null)
            return Showing.Nothing;

        if (_gaveUp)
            return Release();

        _heldSince ??= now;
        if (System.Diagnostics.Stopwatch.GetElapsedTime(_heldSince.Value, now) < longest)
            return Showing.Nothing;

        _gaveUp = true;
        return Release();
    }

    /// <summary>Whether a frame drawn now that left out pictures would be kept back, so that it need not be drawn at all.</summary>
    public bool WouldHold(long now) =>
        !_gaveUp && (_heldSince is not { } since || System.Diagnostics.Stopwatch.GetElapsedTime(since, now) < longest);

    private Showing Release()
    {
        var held = _heldSince is not null;
        _heldSince = null;
        return held ? Showing.Whole : Showing.Changed;
    }
}
