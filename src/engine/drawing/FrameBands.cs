using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brambleshire.Engine.Drawing;

/// <summary>
/// Draws frames into memory with several of the processor's cores: the painter's draws are recorded once, and each core plays them
/// into its own band of the pixels, where only the draws that reach that band are made. Each band costs its core something over
/// its share, so a frame is cut into as many bands as the last one needed to be drawn in the time given to a band; and
/// as the frame waits for its slowest band, the bands are cut where each takes as long as the others did in the last frame. The
/// cores wait on threads of their own, so that a frame allocates nothing.
/// </summary>
internal sealed unsafe partial class FrameBands : IDisposable
{
    private const string Skia = "libSkiaSharp";

    // Bands much thinner than this cost more to play into than they save.
    private const int ThinnestBand = 24;
    private const int MostBands = 12;

    // Where frames are paced, a band may take about half a frame's time: more cores would only finish a frame that is on time
    // sooner, at a cost over their share. Where they come as fast as they can be drawn, about a sixth, so that each comes soon.
    private const double PacedBandMilliseconds = 8;
    private const double UnpacedBandMilliseconds = 3;

    // A frame that changes over this many times as much of the window as the last banded one costs more than that one tells, as
    // when a window starts to close over a screen where little moved: it starts from the most bands, as after one drawn on one core.
    private const float Outgrowing = 1.5f;

    private readonly double _bandMilliseconds;
    // Each band draws into the whole of the pixels, clipped to its rows, so that the bands can be cut anew for every frame.
    private readonly SKSurface[] _surfaces;
    private readonly long[] _playTicks;
    private readonly BandCuts _cuts;
    private readonly SKPictureRecorder _recorder = new();
    private readonly nint _index = NewIndex();
    private readonly SKRect _bounds;
    private readonly ManualResetEventSlim[] _go;
    private readonly CountdownEvent _done = new(0);
    private readonly Thread[] _threads;
    private nint _frame;
    private float _lastShare;
    private bool _ending;

    /// <param name="paced">Whether frames are shown at the display's pace rather than as fast as they come.</param>
    public FrameBands(SKImageInfo format, nint pixels, int rowBytes, bool paced)
    {
        _bandMilliseconds = paced ? PacedBandMilliseconds : UnpacedBandMilliseconds;
        var most = Math.Clamp(Math.Min(Math.Min(Environment.ProcessorCount, MostBands), format.Height / ThinnestBand), 1, MostBands);
        _surfaces = new SKSurface[most];
        for (var band = 0; band < most; band++)
            _surfaces[band] = SKSurface.Create(format, pixels, rowBytes);

        _cuts = new BandCuts(format.Height, most, ThinnestBand);
        _playTicks = new long[most];

        _bounds = SKRect.Create(format.Width, format.Height);
        // The calling thread plays the first band itself.
        _go = new ManualResetEventSlim[most - 1];
        _threads = new Thread[most - 1];
        for (var i = 0; i < _threads.Length; i++)
        {
            var band = i + 1;
            _go[i] = new ManualResetEventSlim();
            _threads[i] = new Thread(() => PlayWhenTold(band)) { IsBackground = true, Name = $"Frame band {band}" };
            _threads[i].Start();
        }
    }

    /// <summary>Has <paramref name="paint"/> paint with <paramref name="painter"/>, and what it paints goes into every band at once.</summary>
    /// <param name="share">How much of the window the frame changes, 0-1.</param>
    public void Draw<T>(Painter painter, T state, Action<Painter, T> paint, float share)
    {
        if (share > _lastShare * Outgrowing)
            _cuts.CutEvenly();
        _lastShare = share;
        var bounds = _bounds;
        BeginRecording(_recorder.Handle, &bounds, _index);
        var window = painter.Retarget(_recorder.RecordingCanvas);
        try
        {
            paint(painter, state);
        }
        catch
        {
            painter.Retarget(window);
            Unref(EndRecording(_recorder.Handle));
            throw;
        }

        painter.Retarget(window);
        _frame = EndRecording(_recorder.Handle);
        var helpers = _cuts.Count - 1;
        _done.Reset(helpers);
        for (var i = 0; i < helpers; i++)
            _go[i].Set();
        Play(0);
        _done.Wait();
        Unref(_frame);
        _frame = 0;

        var spent = _playTicks.AsSpan(0, _cuts.Count);
        var milliseconds = 0.0;
        foreach (var ticks in spent)
            milliseconds += ticks * 1000.0 / Stopwatch.Frequency;
        _cuts.Recut(spent, (int)Math.Ceiling(milliseconds / _bandMilliseconds));
    }

    /// <summary>
    /// Notes a frame drawn on one core. What the last banded frame cost says nothing of the next, such as a window's first whole
    /// frame after a few small changes to the town, which is then cut into the most bands and its own cost sets the count again.
    /// </summary>
    public void DrewWithout() => _cuts.CutEvenly();

    public void Dispose()
    {
        _ending = true;
        foreach (var go in _go)
            go.Set();
        foreach (var thread in _threads)
            thread.Join();
        foreach (var surface in _surfaces)
            surface.Dispose();
        DeleteIndex(_index);
        _recorder.Dispose();
        _done.Dispose();
    }

    private void PlayWhenTold(int band)
    {
        var go = _go[band - 1];
        while (true)
        {
            go.Wait();
            go.Reset();
            if (_ending)
                return;

            Play(band);
            _done.Signal();
        }
    }

    private void Play(int band)
    {
        var start = Stopwatch.GetTimestamp();
        var canvas = _surfaces[band].Canvas;
        canvas.Save();
        canvas.ClipRect(_cuts.Rows(band, _bounds.Width));
        DrawPicture(canvas.Handle, _frame, null, 0);
        canvas.Restore();
        _playTicks[band] = Stopwatch.GetTimestamp() - start;
    }

    // SkiaSharp's own wrappers make an object for every picture recorded; these take and give the bare handles.
    [LibraryImport(Skia, EntryPoint = "sk_rtree_factory_new")]
    private static partial nint NewIndex();

    [LibraryImport(Skia, EntryPoint = "sk_rtree_factory_delete")]
    private static partial void DeleteIndex(nint index);

    [LibraryImport(Skia, EntryPoint = "sk_picture_recorder_begin_recording_with_bbh_factory")]
    private static partial nint BeginRecording(nint recorder, SKRect* bounds, nint index);

    [LibraryImport(Skia, EntryPoint = "sk_picture_recorder_end_recording")]
    private static partial nint EndRecording(nint recorder);

    [LibraryImport(Skia, EntryPoint = "sk_canvas_draw_picture")]
    private static partial void DrawPicture(nint canvas, nint picture, SKMatrix* matrix, nint paint);

    [LibraryImport(Skia, EntryPoint = "sk_picture_unref")]
    private static partial void Unref(nint picture);
}
