using Brambleshire.Engine.Drawing;
using SkiaSharp;

namespace Brambleshire.Engine.Text.Glyphs;

/// <summary>Gathers glyph masks and draws those of one page in one call.</summary>
internal static class GlyphBatch
{
    private const int Capacity = 96;

    // Skia's binding takes whole arrays only, so there is a set for every length.
    private static readonly Arrays?[] ByLength = new Arrays?[Capacity + 1];
    private static readonly Arrays Gathered = new(Capacity);
    private static GlyphPage? _page;
    private static int _count;

    public static void Add(Painter painter, in GlyphMask mask, SKRotationScaleMatrix place, SKColor colour)
    {
        if (mask.Page != _page || _count == Capacity)
            Flush(painter);
        _page = mask.Page;
        Gathered.Parts[_count] = mask.Place;
        Gathered.Places[_count] = place;
        Gathered.Colours[_count++] = colour;
    }

    public static void Flush(Painter painter)
    {
        if (_page is not null && _count > 0)
        {
            // A trace only notes the draw; drawing reads the pixels, and the glyphs of every label traced are drawn at once.
            if (!painter.IsTracing)
                GlyphAtlas.DrawPending();
            var exact = ByLength[_count] ??= new Arrays(_count);
            Gathered.Parts.AsSpan(0, _count).CopyTo(exact.Parts);
            Gathered.Places.AsSpan(0, _count).CopyTo(exact.Places);
            Gathered.Colours.AsSpan(0, _count).CopyTo(exact.Colours);
            painter.DrawBatch(_page.Image, exact.Parts, exact.Places, exact.Colours);
            _page.DrawnIn = GlyphAtlas.Frame;
        }

        _count = 0;
    }

    private sealed class Arrays(int length)
    {
        public SKRect[] Parts { get; } = new SKRect[length];

        public SKRotationScaleMatrix[] Places { get; } = new SKRotationScaleMatrix[length];

        public SKColor[] Colours { get; } = new SKColor[length];
    }
}
