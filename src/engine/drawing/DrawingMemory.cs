using Brambleshire.Engine.Drawing.Rasters;
using SkiaSharp;

namespace Brambleshire.Engine.Drawing;

/// <summary>Where the memory for drawing goes, as the drawing library and the picture cache count it: megabytes, and how many.</summary>
public static class DrawingMemory
{
    private const double Megabyte = 1 << 20;

    /// <summary>How many frames have begun, in the numbering of <see cref="Sprite.LastLateFrame"/>.</summary>
    public static long FramesBegun => RasterCache.Frame;

    public static IEnumerable<(string Name, double Value)> Count()
    {
        yield return ("pictures_mb", RasterCache.ResidentBytes / Megabyte);
        yield return ("picture_count", RasterCache.ResidentCount);
        yield return ("late_frames", RasterCache.LateFrames);
        yield return ("shown_copies_mb", ShownCopies.InWindow.Bytes / Megabyte);
        yield return ("skia_cpu_cache_mb", SKGraphics.GetResourceCacheTotalBytesUsed() / Megabyte);
        yield return ("skia_font_cache_mb", SKGraphics.GetFontCacheUsed() / Megabyte);
        if (RasterCache.Device is { } device)
        {
            device.GetResourceCacheUsage(out var count, out var bytes);
            yield return ("device_cache_mb", bytes / Megabyte);
            yield return ("device_count", count);
        }
    }
}
