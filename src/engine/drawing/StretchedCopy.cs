using SkiaSharp;

namespace Brambleshire.Engine.Drawing;

/// <summary>
/// A still of the town, as the processor stretches it over the window behind a window that opens: sampled once into a copy of the
/// pixels it falls on, which is then laid on them pixel for pixel with the tint of each frame. Stretching the still is the dearest
/// draw of those frames, and the still and where it lies stay as they are. The copy is made on a worker from the first frame that
/// draws a still, or the second that draws another picture alike, and holds the very samples that the draw would make, so that it
/// lands on the same pixels.
/// </summary>
internal sealed class StretchedCopy : IDisposable
{
    // A copy that no frame has laid for this long is let go: the still stays behind a window long after it has opened.
    private const int FramesKept = 30;

    private static readonly SKSamplingOptions Linear = new(SKFilterMode.Linear);

    private Draw _drawn;
    private int _drawnVersion = -1;
    private long _drawnFrame = -2;
    private (SKImage Image, SKPointI Origin)? _copy;
    private Task<SKImage>? _making;
    private SKPointI _makingOrigin;

    /// <summary>
    /// How the picture is drawn: clipped to <paramref name="Rect"/> through <paramref name="Clip"/>, and its part from
    /// <paramref name="Origin"/> on stretched through <paramref name="Stretch"/>, within <paramref name="Pixels"/> of the target.
    /// </summary>
    internal readonly record struct Draw(SKRect Rect, SKMatrix Clip, SKPoint Origin, SKMatrix Stretch, SKRectI Pixels);

    /// <summary>The copy for this draw of the picture as it is in <paramref name="version"/>; null until it is ready.</summary>
    /// <param name="isStill">
    /// Whether the picture is a still, taken once: its copy is made from the first frame that draws it, to be ready for the second.
    /// One that a camera draws into every frame, or that is drawn otherwise every frame, would have a copy made for nothing.
    /// </param>
    public (SKImage Image, SKPointI Origin)? Find(in Draw draw, int version, SKSurface surface, bool isStill)
    {
        var frame = Rasters.RasterCache.Frame;
        var alike = draw == _drawn && version == _drawnVersion;
        if (!alike)
        {
            LetGo();
            (_drawn, _drawnVersion) = (draw, version);
            if (isStill)
                Make(draw, surface);
        }
        else if (_making is { IsCompleted: true } made)
        {
            _making = null;
            if (made.IsCompletedSuccessfully)
                _copy = (made.Result, _makingOrigin);
        }
        else if (_copy is null && _making is null && _drawnFrame >= frame - 1)
        {
            Make(draw, surface);
        }

        _drawnFrame = frame;
        return _copy;
    }

    /// <summary>Lets go of a copy that no frame has laid for a while.</summary>
    public void LetGoUnused()
    {
        if (_drawnFrame < Rasters.RasterCache.Frame - FramesKept)
            LetGo();
    }

    public void Dispose() => LetGo();

    // The worker samples a picture of its own, which keeps its pixels should the camera draw into the surface again meanwhile. It
    // works on one core: the frames drawn meanwhile have the others, and a copy made on several came late for want of them anyway.
    private void Make(Draw draw, SKSurface surface)
    {
        var source = surface.Snapshot();
        var pixels = draw.Pixels;
        _makingOrigin = new SKPointI(pixels.Left, pixels.Top);
        _making = Task.Run(() =>
        {
            using (source)
            {
                using var target = FreshSurface.Create(PixelFormat.For(null, pixels.Width, pixels.Height));
                var canvas = target.Canvas;
                var shift = SKMatrix.CreateTranslation(-pixels.Left, -pixels.Top);
                canvas.SetMatrix(shift.PreConcat(draw.Clip));
                canvas.ClipRect(draw.Rect);
                canvas.SetMatrix(shift.PreConcat(draw.Stretch));
                canvas.DrawImage(source, draw.Origin.X, draw.Origin.Y, Linear);
                return target.Snapshot();
            }
        });
    }

    private void LetGo()
    {
        _copy?.Image.Dispose();
        _copy = null;
        _making?.ContinueWith(static made => made.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        _making = null;
        _drawnVersion = -1;
    }
}
