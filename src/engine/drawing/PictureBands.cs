using SkiaSharp;

namespace Brambleshire.Engine.Drawing;

/// <summary>
/// Draws a picture in memory with several of the processor's cores, as <see cref="FrameBands"/> draws the window: the draws are
/// recorded once, and each core plays them into its own band of the pixels. What a window's first frame makes on the spot is drawn
/// so: the still of the town behind it, which drawn on one core cost that frame as much as all the rest. Pictures made on workers
/// take one core each, and leave the rest to the frames drawn meanwhile. The still is played while the frame is traced, which needs
/// none of its pixels.
/// </summary>
internal static class PictureBands
{
    // Bands much thinner or smaller than this cost more to play into than they save.
    private const int ThinnestBand = 48;
    private const int SmallestBand = 1 << 15;
    private const int MostBands = 8;

    /// <summary>
    /// Has <paramref name="paint"/> paint with <paramref name="painter"/>, which draws into <paramref name="surface"/>: what it paints
    /// is recorded at once, and played on other cores meanwhile, until the task ends; nothing may read the pixels before then.
    /// </summary>
    public static Task Start<T>(SKSurface surface, Painter painter, T state, Action<Painter, T> paint)
    {
        if (CountFor(surface.Canvas.DeviceClipBounds) == 1)
        {
            paint(painter, state);
            return Task.CompletedTask;
        }

        using var recorder = new SKPictureRecorder();
        var size = surface.Canvas.DeviceClipBounds;
        var target = painter.Retarget(recorder.BeginRecording(SKRect.Create(size.Width, size.Height), useRTree: true));
        try
        {
            paint(painter, state);
        }
        finally
        {
            painter.Retarget(target);
        }

        var picture = recorder.EndRecording();
        return Task.Run(() =>
        {
            using (picture)
                Play(surface, picture);
        });
    }

    /// <summary>Draws <paramref name="picture"/> into the pixels of <paramref name="surface"/>, which are in memory.</summary>
    public static void Play(SKSurface surface, SKPicture picture)
    {
        using var pixels = surface.PeekPixels();
        var count = pixels is null ? 1 : CountFor(SKRectI.Create(pixels.Width, pixels.Height));
        if (count == 1)
        {
            surface.Canvas.DrawPicture(picture);
            return;
        }

        // Each band draws into the same pixels, clipped to its rows, where the rasteriser works as it does over the whole.
        var (info, address, rowBytes) = (pixels!.Info, pixels.GetPixels(), pixels.RowBytes);
        Parallel.For(0, count, band =>
        {
            using var rows = SKSurface.Create(info, address, rowBytes);
            rows.Canvas.ClipRect(new SKRect(0, info.Height * band / count, info.Width, info.Height * (band + 1) / count));
            rows.Canvas.DrawPicture(picture);
        });
    }

    private static int CountFor(SKRectI size)
    {
        var most = Math.Min(Environment.ProcessorCount, Math.Min(size.Height / ThinnestBand, size.Width * size.Height / SmallestBand));
        return Math.Clamp(most, 1, MostBands);
    }
}
