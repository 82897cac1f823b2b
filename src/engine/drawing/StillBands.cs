using SkiaSharp;

namespace Brambleshire.Engine.Drawing;

/// <summary>
/// Draws a still into a texture in memory with several of the processor's cores, as <see cref="FrameBands"/> draws the window: the
/// painter's draws are recorded once, and each core plays them into its own band of the pixels. A still of the town is taken in the
/// first frame of a window that opens over it, and drawn on one core it cost that frame as much as all the rest.
/// </summary>
internal static class StillBands
{
    // Bands much thinner than this cost more to play into than they save.
    private const int ThinnestBand = 48;
    private const int MostBands = 8;

    // The rasteriser smooths the edge of a turned shape otherwise in the first row of pixels that it may draw into, so each band is
    // drawn with this many rows more on either side, and only its own rows are kept.
    private const int Overlap = 4;

    public static void Draw<T>(SKSurface surface, Painter painter, T state, Action<Painter, T> paint)
    {
        using var pixels = surface.PeekPixels();
        var count = pixels is null ? 1 : Math.Clamp(Math.Min(Environment.ProcessorCount, pixels.Height / ThinnestBand), 1, MostBands);
        if (count == 1)
        {
            paint(painter, state);
            return;
        }

        using var recorder = new SKPictureRecorder();
        var target = painter.Retarget(recorder.BeginRecording(SKRect.Create(pixels!.Width, pixels.Height), useRTree: true));
        try
        {
            paint(painter, state);
        }
        finally
        {
            painter.Retarget(target);
        }

        using var still = recorder.EndRecording();
        var (info, address, rowBytes) = (pixels.Info, pixels.GetPixels(), pixels.RowBytes);
        Parallel.For(0, count, band =>
        {
            var (top, bottom) = (info.Height * band / count, info.Height * (band + 1) / count);
            var (from, to) = (Math.Max(top - Overlap, 0), Math.Min(bottom + Overlap, info.Height));
            using var part = SKSurface.Create(info.WithSize(info.Width, to - from));
            part.Canvas.Translate(0, -from);
            part.Canvas.DrawPicture(still);
            part.ReadPixels(info.WithSize(info.Width, bottom - top), address + top * rowBytes, rowBytes, 0, top - from);
        });
    }
}
