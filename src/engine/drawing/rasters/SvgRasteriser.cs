using SkiaSharp;
using Svg.Skia;

namespace Brambleshire.Engine.Drawing.Rasters;

/// <summary>Turns an SVG file into pixels, by way of the disk cache. Safe on any thread.</summary>
internal static class SvgRasteriser
{
    /// <summary>The pixels of an SVG, in the <paramref name="order"/> of the pictures drawn; on disk always red first.</summary>
    public static SKImage Rasterise(string file, SKSizeI size, RasterFolder? folder, SKColorType order = SKColorType.Rgba8888)
    {
        var svg = File.ReadAllBytes(file);
        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        // The image takes these very pixels, never a copy: a backdrop is several megabytes, and until it is sent to the driver a copy
        // would double it at the moment a window opens, when memory is at its height.
        using var pixels = SKData.Create(info.BytesSize64);
        var isOpaque = false;
        using (var bitmap = new SKBitmap())
        {
            bitmap.InstallPixels(info, pixels.Data, info.RowBytes);
            var entry = folder?.Entry(svg, size);
            if (entry is null || !RasterFolder.TryRead(entry, bitmap.GetPixelSpan()))
            {
                Draw(svg, bitmap);
                if (entry is not null)
                    RasterFolder.Write(entry, bitmap.GetPixelSpan());
            }

            using var pixmap = bitmap.PeekPixels();
            isOpaque = pixmap.ComputeIsOpaque();
            if (order == SKColorType.Bgra8888)
                PixelFormat.SwapRedBlue(bitmap.GetPixelSpan());
        }

        info = info.WithColorType(order);

        // A picture that covers everything is marked so, which spares the backdrops their blending.
        return SKImage.FromPixels(isOpaque ? info.WithAlphaType(SKAlphaType.Opaque) : info, pixels, info.RowBytes)
            ?? throw new InvalidDataException("its pixels cannot be made into a picture");
    }

    private static void Draw(byte[] source, SKBitmap bitmap)
    {
        using var svg = new SKSvg();
        using var stream = new MemoryStream(source);
        var picture = svg.Load(stream) ?? throw new InvalidDataException("it holds no picture");
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(bitmap.Width / picture.CullRect.Width, bitmap.Height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }
}
