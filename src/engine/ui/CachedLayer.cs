using Brambleshire.Engine.Drawing;
using SkiaSharp;

namespace Brambleshire.Engine.Ui;

/// <summary>
/// Keeps a picture of its node and all below it while they look the same from frame to frame, and shows that instead of drawing
/// each part: for a busy piece of the screen that seldom changes, such as a bingo card. Every frame the painter still walks the
/// nodes and notes what they would draw, so that any change at all, a letter or a shade, draws them afresh.
/// </summary>
public sealed class CachedLayer : Component
{
    // What changes from frame to frame is drawn directly; only what has then looked the same this many frames is kept.
    private const int SteadyFrames = 2;

    // A kept picture may be this much larger than what it holds before a picture of the right size replaces it.
    private const int Slack = 64;

    private static readonly List<CachedLayer> Holding = [];

    private ulong _hash;
    private int _steady;
    private int _frame;
    private SKSurface? _surface;
    private SKSizeI _size;
    private GRContext? _context;

    static CachedLayer() => FrameLoop.Resetting += Holding.Clear;

    internal enum Use
    {
        /// <summary>Draw the nodes themselves.</summary>
        Draw,

        /// <summary>Draw them into <see cref="Canvas"/>, then keep and show <see cref="Picture"/>.</summary>
        Keep,

        /// <summary>Show <see cref="Picture"/>.</summary>
        Show,
    }

    internal SKImage? Picture { get; private set; }

    internal SKPointI Origin { get; private set; }

    internal SKCanvas Canvas => _surface!.Canvas;

    /// <summary>Frees the pictures kept on a graphics device that is about to close.</summary>
    internal static void ReleaseAll()
    {
        while (Holding.Count > 0)
            Holding[^1].Release();
    }

    /// <summary>What to do with a frame whose painting the trace noted.</summary>
    internal Use Consider(PaintTrace trace, GRContext? context)
    {
        if (context != _context)
        {
            Release();
            _context = context;
        }

        if (!trace.CanBeKept || trace.Bounds.IsEmpty || trace.Hash != _hash)
        {
            (_hash, _steady, _frame) = (trace.Hash, 0, ScenePainter.Frame);
            Forget();
            return Use.Draw;
        }

        if (Picture is not null)
            return Use.Show;

        // A frame may be walked more than once, a part of the screen at a time.
        if (_frame != ScenePainter.Frame)
            (_frame, _steady) = (ScenePainter.Frame, _steady + 1);
        if (_steady < SteadyFrames)
            return Use.Draw;

        var pixels = SKRectI.Ceiling(trace.Bounds, outwards: true);
        Origin = pixels.Location;
        if (_surface is null || Outgrown(_size, pixels.Size))
            MakeSurface(pixels.Size, context);
        return _surface is null ? Use.Draw : Use.Keep;
    }

    /// <summary>Takes the picture of what was just drawn into <see cref="Canvas"/>.</summary>
    internal void TakePicture() => Picture = _surface!.Snapshot();

    protected internal override void OnDisabled() => Release();

    private static bool Outgrown(SKSizeI have, SKSizeI need) =>
        have.Width < need.Width || have.Height < need.Height || have.Width > need.Width + Slack || have.Height > need.Height + Slack;

    private void MakeSurface(SKSizeI size, GRContext? context)
    {
        Release();
        var format = PixelFormat.For(context, size.Width, size.Height);
        _surface = FreshSurface.Create(context, format, budgeted: true);
        _size = size;
        if (_surface is not null)
            Holding.Add(this);
    }

    /// <summary>Lets the picture go before anything is drawn into its surface again, which would otherwise copy it first.</summary>
    private void Forget()
    {
        Picture?.Dispose();
        Picture = null;
    }

    private void Release()
    {
        Forget();
        _surface?.Dispose();
        _surface = null;
        _steady = 0;
        Holding.Remove(this);
    }
}
