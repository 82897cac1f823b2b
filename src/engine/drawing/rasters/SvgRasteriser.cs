using SkiaSharp;
using Svg.Skia;

namespace Brambleshire.Engine.Drawing.Rasters;

/// <summary>Turns an SVG file into pixels, by way of the disk cache. Safe on any thread.</summary>
internal static class SvgRasteriser
{
    public static SKImage Rasterise(string file, SKSizeI size, RasterFolder? folder)
    {
        var svg = File.ReadAllBytes(file);
        var bitmap = new SKBitmap(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (bitmap)
        {
            var entry = folder?.Entry(svg, size);
            if (entry is null || !RasterFolder.TryRead(entry, bitmap.GetPixelSpan()))
            {
                Draw(svg, bitmap);
                if (entry is not null)
                    RasterFolder.Write(entry, bitmap.GetPixelSpan());
            }

            // An image shares the pixels of an immutable bitmap instead of copying them.
            bitmap.SetImmutable();
            return ToImage(bitmap);
        }
    }

    /// <summary>A picture that covers everything is marked so, which spares the backdrops their blending.</summary>
    private static SKImage ToImage(SKBitmap bitmap)
    {
        using var pixels = bitmap.PeekPixels();
        if (!pixels.ComputeIsOpaque())
            return SKImage.FromBitmap(bitmap);

        using var opaque = pixels.WithAlphaType(SKAlphaType.Opaque);
        return SKImage.FromPixelCopy(opaque);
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
