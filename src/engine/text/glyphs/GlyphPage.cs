using SkiaSharp;

namespace Brambleshire.Engine.Text.Glyphs;

/// <summary>One sheet of the glyph atlas, filled shelf by shelf.</summary>
internal sealed class GlyphPage : IDisposable
{
    public const int Side = 512;

    private static readonly SKPaint Ink = new() { IsAntialias = true, Color = SKColors.White, StrokeJoin = SKStrokeJoin.Round };

    private readonly SKSurface _surface;
    private SKImage? _image;
    private SKPointI _next;
    private int _shelfHeight;

    /// <param name="format">One channel of coverage, or four of white premultiplied by it.</param>
    public GlyphPage(SKColorType format)
    {
        Format = format;
        _surface = SKSurface.Create(new SKImageInfo(Side, Side, format, SKAlphaType.Premul));
    }

    public SKColorType Format { get; }

    public SKImage Image => _image ??= _surface.Snapshot();

    /// <summary>The last <see cref="GlyphAtlas.Frame"/> that drew from this page.</summary>
    public long DrawnIn { get; set; } = -1;

    /// <summary>Draws the part of a thickened outline that lies within <paramref name="bounds"/>; none when the page is full.</summary>
    public SKRectI? Add(SKPath outline, float scale, float stroke, SKRectI bounds)
    {
        if (Reserve(bounds.Size) is not { } place)
            return null;

        _image?.Dispose();
        _image = null;
        Ink.Style = stroke > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        Ink.StrokeWidth = stroke;
        _surface.Canvas.SetMatrix(SKMatrix.CreateScaleTranslation(scale, scale, place.Left - bounds.Left, place.Top - bounds.Top));
        _surface.Canvas.DrawPath(outline, Ink);
        return place;
    }

    public void Dispose()
    {
        _image?.Dispose();
        _surface.Dispose();
    }

    private SKRectI? Reserve(SKSizeI size)
    {
        if (_next.X + size.Width > Side)
        {
            _next = new SKPointI(0, _next.Y + _shelfHeight);
            _shelfHeight = 0;
        }

        if (_next.Y + size.Height > Side)
            return null;

        var place = SKRectI.Create(_next, size);
        _next.X += size.Width;
        _shelfHeight = Math.Max(_shelfHeight, size.Height);
        return place;
    }
}
