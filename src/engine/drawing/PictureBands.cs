using SkiaSharp;

namespace Brambleshire.Engine.Drawing;

/// <summary>
/// Draws a picture in memory with several of the processor's cores, as <see cref="FrameBands"/> draws the window: the draws are
/// recorded once, and each core plays them into its own band of the pixels. What a window's first frame makes on the spot is drawn
/// so: the still of the town behind it, and the picture of a fade that covers the window, each of which drawn on one core cost that
/// frame as much as all the rest.
/// </summary>
internal static class PictureBands
{
    // Bands much thinner or smaller than this cost more to play into than they save.
    private const int ThinnestBand = 48;
    private const int SmallestBand = 1 << 15;
    private const int MostBands = 8;

    // The rasteriser smooths the edge of a turned shape otherwise in the first row of pixels that it may draw into, so each band is
    // drawn with this many rows more on either side, and only its own rows are kept.
    private const int Overlap = 4;

    /// <summary>Has <paramref name="paint"/> paint with <paramref name="painter"/>, which draws into <paramref name="surface"/>.</summary>
    public static void Draw<T>(SKSurface surface, Painter painter, T state, Action<Painter, T> paint)
    {
        if (CountFor(surface.Canvas.DeviceClipBounds) == 1)
        {
            paint(painter, state);
            return;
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

        using var picture = recorder.EndRecording();
        Play(surface, picture);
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

        var (info, address, rowBytes) = (pixels!.Info, pixels.GetPixels(), pixels.RowBytes);
        Parallel.For(0, count, band =>
        {
            // The band's own rows start as they are, to be drawn over; the rows beyond them are only drawn to be let go.
            var (top, bottom) = (info.Height * band / count, info.Height * (band + 1) / count);
            var (from, to) = (Math.Max(top - Overlap, 0), Math.Min(bottom + Overlap, info.Height));
            var own = info.WithSize(info.Width, bottom - top);
            using var part = SKSurface.Create(info.WithSize(info.Width, to - from));
            using (var rows = new SKPixmap(own, address + top * rowBytes, rowBytes))
            using (var scratch = part.PeekPixels())
                rows.ReadPixels(own, scratch.GetPixels() + (top - from) * scratch.RowBytes, scratch.RowBytes);
            part.Canvas.Translate(0, -from);
            part.Canvas.DrawPicture(picture);
            part.ReadPixels(own, address + top * rowBytes, rowBytes, 0, top - from);
        });
    }

    private static int CountFor(SKRectI size)
    {
        var most = Math.Min(Environment.ProcessorCount, Math.Min(size.Height / ThinnestBand, size.Width * size.Height / SmallestBand));
        return Math.Clamp(most, 1, MostBands);
    }
}
