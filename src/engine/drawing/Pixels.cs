using SkiaSharp;

namespace Brambleshire.Engine.Drawing;

/// <summary>A finished picture in memory.</summary>
public sealed class Pixels
{
    private readonly SKImageInfo _format;

    internal unsafe Pixels(SKImage image)
    {
        _format = new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        Rgba = new byte[_format.BytesSize];
        fixed (byte* first = Rgba)
            image.ReadPixels(_format, (nint)first);
    }

    public int Width => _format.Width;

    public int Height => _format.Height;

    /// <summary>Four bytes a pixel, row by row from the top, not premultiplied.</summary>
    public byte[] Rgba { get; }

    /// <summary>The colour of a pixel, counted from the upper left.</summary>
    public Colour this[int x, int y]
    {
        get
        {
            var pixel = Rgba.AsSpan(4 * (y * Width + x), 4);
            return new Colour(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f, pixel[3] / 255f);
        }
    }

    public byte[] ToPng()
    {
        using var image = SKImage.FromPixelCopy(_format, Rgba);
        using var pixels = image.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
        return png!.ToArray();
    }
}
