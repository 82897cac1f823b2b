using Brambleshire.Engine.Drawing.Rasters;
using SkiaSharp;

namespace Brambleshire.Engine.Drawing;

/// <summary>Where the memory for drawing goes, in megabytes, as the drawing library and the picture cache count it.</summary>
public static class DrawingMemory
{
    private const double Megabyte = 1 << 20;

    public static IEnumerable<(string Name, double Megabytes)> Count()
    {
        yield return ("pictures", RasterCache.ResidentBytes / Megabyte);
        yield return ("picture_count", RasterCache.ResidentCount);
        yield return ("skia_cpu_cache", SKGraphics.GetResourceCacheTotalBytesUsed() / Megabyte);
        yield return ("skia_font_cache", SKGraphics.GetFontCacheUsed() / Megabyte);
        if (RasterCache.Device is { } device)
        {
            device.GetResourceCacheUsage(out var count, out var bytes);
            yield return ("device_cache", bytes / Megabyte);
            yield return ("device_count", count);
        }
    }
}
