using Brambleshire.Engine.Drawing;
using Brambleshire.Engine.Drawing.Rasters;
using SkiaSharp;

namespace Brambleshire.Engine.Text.Glyphs;

/// <summary>
/// Every glyph shown so far as a small mask, once for each size and stroke width. Labels are drawn from these, so an outline costs
/// no more than a fill, and text that changes, moves or grows is not rasterised again.
/// </summary>
internal static class GlyphAtlas
{
    private const int MaxPages = 48;
    private const int Margin = 2;

    // Sizes go up by half octaves, from 8 to 256 pixels to the em.
    private const int SmallestStep = 6;
    private const int LargestStep = 16;

    private static readonly Dictionary<(Face Face, ushort Glyph, int Step, int Stroke), GlyphMask> Masks = [];
    private static readonly HashSet<(Face Face, ushort Glyph, int Step, int Stroke)> Waiting = [];
    private static readonly List<GlyphPage> Pages = [];
    private static bool _anyPending;

    /// <summary>Whether this frame has left out a glyph that waits for the next and has no other size to be drawn from.</summary>
    public static bool LeftOut { get; private set; }

    /// <summary>Counts the frames, so that a page knows whether this one has drawn it.</summary>
    public static long Frame { get; private set; }

    /// <summary>The size step for text this many pixels to the em. Small text is oversampled, as it seldom sits on whole pixels.</summary>
    public static int StepFor(float pixels)
    {
        var wanted = pixels < 64 ? MathF.Min(pixels * 1.4f, 64) : pixels;
        return Math.Clamp((int)MathF.Ceiling(2 * MathF.Log2(MathF.Max(wanted, 1))), SmallestStep, LargestStep);
    }

    /// <summary>
    /// The mask of a glyph that is thickened by a stroke, in ems, along its edge. With <paramref name="mayWait"/>, a new glyph
    /// whose page this frame has drawn already is made as the next frame begins: drawing on that page would have the page copied
    /// and sent to the graphics driver again, once for every label of a window that opens. Until then the glyph is drawn from its
    /// mask of the nearest size that there is, so that text that grows past a size keeps all its coats; one never drawn before
    /// shows nothing for that frame.
    /// </summary>
    public static GlyphMask Get(Face face, ushort glyph, int step, float stroke, bool mayWait = false)
    {
        var key = (face, glyph, step, Stroke: (int)MathF.Round(Math.Clamp(stroke, 0, 0.5f) * 200));
        if (Masks.TryGetValue(key, out var mask))
            return mask;
        if (mayWait && Pages.Count > 0 && Pages[^1].DrawnIn == Frame)
        {
            Waiting.Add(key);
            var nearest = Nearest(key);
            LeftOut |= nearest.Page is null;
            return nearest;
        }

        return Masks[key] = Make(key);
    }

    /// <summary>
    /// Starts afresh when the atlas has grown too large, or its pages are not of the kind that the glyphs are now drawn from, and
    /// makes the glyphs that waited. Call between frames.
    /// </summary>
    public static void BeginFrame()
    {
        Frame++;
        LeftOut = false;
        if (Pages.Count > MaxPages || (Pages.Count > 0 && Pages[0].Format != MaskFormat))
        {
            Pages.ForEach(page => page.Dispose());
            Pages.Clear();
            Masks.Clear();
        }

        foreach (var key in Waiting)
            Masks.TryAdd(key, Make(key));
        Waiting.Clear();
    }

    private static SKColorType MaskFormat => PixelFormat.MasksFor(RasterCache.Device);

    private static GlyphMask Nearest((Face Face, ushort Glyph, int Step, int Stroke) key)
    {
        for (var away = 1; away <= LargestStep - SmallestStep; away++)
        {
            if (Masks.TryGetValue(key with { Step = key.Step + away }, out var larger))
                return larger;
            if (Masks.TryGetValue(key with { Step = key.Step - away }, out var smaller))
                return smaller;
        }

        return default;
    }

    private static GlyphMask Make((Face Face, ushort Glyph, int Step, int Stroke) key) =>
        Make(key.Face, key.Glyph, MathF.Pow(2, key.Step / 2f), key.Stroke / 200f * Face.Em);

    private static GlyphMask Make(Face face, ushort glyph, float pixelsPerEm, float stroke)
    {
        var outline = face.Outline(glyph);
        if (outline is null || outline.IsEmpty)
        {
            outline?.Dispose();
            return default;
        }

        var inked = SKRect.Inflate(outline.Bounds, stroke / 2, stroke / 2);
        var scale = MathF.Min(pixelsPerEm / Face.Em, (GlyphPage.Side - 4 * Margin) / MathF.Max(inked.Width, inked.Height));
        var bounds = SKRectI.Inflate(SKRectI.Ceiling(SKMatrix.CreateScale(scale, scale).MapRect(inked), outwards: true), Margin, Margin);
        var place = Pages.Count > 0 ? Pages[^1].Add(outline, scale, stroke, bounds) : null;
        while (place is null)
        {
            Pages.Add(new GlyphPage(Pages.Count > 0 ? Pages[0].Format : MaskFormat));
            place = Pages[^1].Add(outline, scale, stroke, bounds);
        }

        _anyPending = true;
        return new GlyphMask(Pages[^1], place.Value, bounds.Location, scale * Face.Em);
    }

    /// <summary>Draws the glyphs made since last into their pages. Call before a page's pixels are read.</summary>
    public static void DrawPending()
    {
        if (!_anyPending)
            return;

        _anyPending = false;
        GlyphPage.DrawPending(Pages);
    }
}
