using SkiaSharp;

namespace Brambleshire.Engine.Drawing;

// The painter's ways of keeping a part of the scene as a picture of its own (see CachedLayer).
public sealed partial class Painter
{
    private static readonly SKSamplingOptions PixelForPixel = new(SKFilterMode.Nearest);

    // A picture of the whole frame replaces what the target held, which needs no blending.
    private static readonly SKPaint Replacing = new() { BlendMode = SKBlendMode.Src };

    private SKCanvas? _resumed;
    private Matrix3x2 _viewBeforeKeeping;

    /// <summary>Whether what is painted now goes to a trace or a kept picture rather than to the target.</summary>
    internal bool IsAside => _resumed is not null;

    /// <summary>
    /// Notes what follows instead of drawing it, each draw into <paramref name="draws"/> if given. End it with
    /// <see cref="EndTrace"/> after the enclosing Save ends.
    /// </summary>
    internal void BeginTrace(List<TracedDraw>? draws = null)
    {
        (_resumed, _canvas, _isTracing, _tracedFrom) = (_canvas, Nowhere, true, _state.Layers);
        _trace.Begin(draws);
    }

    /// <summary>The trace being noted, while one is.</summary>
    internal PaintTrace? Tracing => _isTracing ? _trace : null;

    internal PaintTrace EndTrace()
    {
        (_canvas, _resumed, _isTracing) = (_resumed!, null, false);
        return _trace;
    }

    /// <summary>
    /// Draws what follows into another canvas, whose first pixel lies at <paramref name="origin"/> of this one, and which is
    /// cleared first. End it with <see cref="EndKeeping"/> after the enclosing Save ends.
    /// </summary>
    internal void BeginKeeping(SKCanvas canvas, SKPointI origin)
    {
        var shift = Matrix3x2.CreateTranslation(-origin.X, -origin.Y);
        (_resumed, _canvas, _viewBeforeKeeping) = (_canvas, canvas, View);
        View *= shift;
        _state.Transform *= shift;
        _state.Clip.Offset(-origin.X, -origin.Y);
        canvas.Clear(SKColors.Transparent);
    }

    internal void EndKeeping()
    {
        (_canvas, _resumed, View) = (_resumed!, null, _viewBeforeKeeping);
    }

    /// <summary>Draws into another canvas from now on, as into a recording of the target; returns the one drawn into before.</summary>
    internal SKCanvas Retarget(SKCanvas canvas)
    {
        var was = _canvas;
        _canvas = canvas;
        return was;
    }

    /// <summary>Shows a kept picture pixel for pixel where it was drawn.</summary>
    internal void DrawKept(SKImage picture, SKPointI origin)
    {
        _canvas.ResetMatrix();
        for (var part = Parts(Reach(SKMatrix.Identity, SKRect.Create(origin.X, origin.Y, picture.Width, picture.Height))); part.Next();)
            _canvas.DrawImage(picture, origin.X, origin.Y, PixelForPixel, _keptPaint);
    }

    /// <summary>Covers the whole target with a picture of a frame.</summary>
    internal void DrawWhole(SKSurface frame)
    {
        _canvas.ResetMatrix();
        frame.Draw(_canvas, 0, 0, PixelForPixel, Replacing);
    }
}
