using SkiaSharp;

namespace Brambleshire.Engine.Drawing.Rasters;

/// <summary>
/// Whether a picture is clear all round, this many pixels deep. Turned, it needs no smoothed edges: a linear sample taken where
/// its edge crosses a pixel reads only the clear rim, so long as it is not shrunk to less than half, and so adds nothing there,
/// smoothed or not; and an edge that is not smoothed costs the rasteriser less.
/// </summary>
internal static class ClearRim
{
    public const int Depth = 2;

    public static bool Find(SKImage image)
    {
        if (Math.Min(image.Width, image.Height) <= 2 * Depth || image.PeekPixels() is not { } pixmap)
            return false;

        using (pixmap)
        {
            if (pixmap.BytesPerPixel != 4)
                return false;

            var pixels = pixmap.GetPixelSpan<uint>();
            var (width, height, stride) = (image.Width, image.Height, pixmap.RowBytes / 4);
            for (var y = 0; y < height; y++)
            {
                var row = pixels.Slice(y * stride, width);
                var clear = y < Depth || y >= height - Depth
                    ? !row.ContainsAnyExcept(0u)
                    : !row[..Depth].ContainsAnyExcept(0u) && !row[^Depth..].ContainsAnyExcept(0u);
                if (!clear)
                    return false;
            }

            return true;
        }
    }
}
