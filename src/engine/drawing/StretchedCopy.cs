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
    private Task _sampling = Task.CompletedTask;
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
    public (SKImage Image, SKPointI Origin)? Find(in Draw draw, int version, SKImage picture, bool isStill)
    {
        var frame = Rasters.RasterCache.Frame;
        var alike = draw == _drawn && version == _drawnVersion;
        if (!alike)
        {
            LetGo();
            (_drawn, _drawnVersion) = (draw, version);
            if (isStill)
                Make(draw, picture);
        }
        else if (_making is { IsCompleted: true } made)
        {
            _making = null;
            if (made.IsCompletedSuccessfully)
                _copy = (made.Result, _makingOrigin);
        }
        else if (_copy is null && _making is null && _drawnFrame >= frame - 1)
        {
            Make(draw, picture);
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

    public void Dispose()
    {
        LetGo();
        AwaitSampling();
    }

    /// <summary>Waits for the workers still sampling the picture: call before the picture is let go or its pixels drawn into.</summary>
    public void AwaitSampling()
    {
        // A copy that failed is not laid; only that the worker is done with the picture matters here.
        if (!_sampling.IsCompleted)
            Task.WaitAny(_sampling);
    }

    // The worker samples the very picture that the frames draw, which stays the texture's: a second snapshot of a surface that has
    // not been drawn into since the first is the same object, so a worker that let its own go would take the texture's with it,
    // and every later frame that draws the still itself, as one does while its copy is made again, would draw nothing. It works on
    // one core: the frames drawn meanwhile have the others, and a copy made on several came late for want of them anyway.
    private void Make(Draw draw, SKImage picture)
    {
        var pixels = draw.Pixels;
        _makingOrigin = new SKPointI(pixels.Left, pixels.Top);
        var making = Task.Run(() =>
        {
            using var target = FreshSurface.Create(PixelFormat.For(null, pixels.Width, pixels.Height));
            var canvas = target.Canvas;
            var shift = SKMatrix.CreateTranslation(-pixels.Left, -pixels.Top);
            canvas.SetMatrix(shift.PreConcat(draw.Clip));
            canvas.ClipRect(draw.Rect);
            canvas.SetMatrix(shift.PreConcat(draw.Stretch));
            canvas.DrawImage(picture, draw.Origin.X, draw.Origin.Y, Linear);
            return target.Snapshot();
        });

        // A copy let go may still be in the making, from the same picture.
        _sampling = _sampling.IsCompleted ? making : Task.WhenAll(_sampling, making);
        _making = making;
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
