using Brambleshire.Engine.Drawing;
using Brambleshire.Engine.Text.Glyphs;
using Brambleshire.Engine.Text.Layout;
using SkiaSharp;

namespace Brambleshire.Engine.Text;

/// <summary>Draws the first letters of a laid-out text, coat by coat, bent by <c>arc</c>: the radius of a circle below it.</summary>
internal readonly ref struct TextPainter(Painter painter, TextLayout layout, int letters, float pixelsPerUnit, float arc)
{
    private const float BoldStroke = 0.04f;

    /// <summary>Draws the glyphs in one colour, thickened by a stroke and moved by an offset, both in ems.</summary>
    public void Coat(Colour colour, float stroke, Vector2 offset = default, bool takesTagColours = false)
    {
        var plain = painter.Tinted(colour);
        if (plain.Alpha == 0)
            return;

        var all = layout.Text.Letters;
        var step = GlyphAtlas.StepFor(layout.FontSize * pixelsPerUnit);
        // A new letter waits a frame only where drawing its page again would send the page to a graphics device.
        var mayWait = painter.MayLeaveForNextFrame && painter.Context is not null;
        foreach (ref readonly var glyph in layout.Text.Glyphs)
        {
            if (glyph.Letter >= letters)
                break;

            ref readonly var letter = ref all[glyph.Letter];
            var size = layout.FontSize * letter.Scale;
            var ownStep = letter.Scale == 1 ? step : GlyphAtlas.StepFor(size * pixelsPerUnit);
            var mask = GlyphAtlas.Get(glyph.Face, glyph.Id, ownStep, stroke + (letter.Bold ? BoldStroke : 0), mayWait);
            if (mask.Page is null)
                continue;

            var tagged = takesTagColours ? letter.Colour : null;
            var ink = tagged is { } own ? painter.Tinted(own with { A = own.A * colour.A }) : plain;
            GlyphBatch.Add(painter, mask, Place(glyph.Letter, (glyph.Offset + offset) * size, mask, size), ink);
        }
    }

    /// <summary>Ends the coats and draws the inline sprites over them.</summary>
    public void Finish(float alpha)
    {
        GlyphBatch.Flush(painter);
        var all = layout.Text.Letters;
        for (var i = 0; i < Math.Min(letters, all.Length); i++)
        {
            if (all[i].Sprite is not { } sprite)
                continue;

            var em = layout.FontSize * all[i].Scale;
            var size = sprite.Size * (Letter.SpriteHeight * em / sprite.Size.Y);
            var (centre, angle) = Bend(layout.Pen(i) + new Vector2(size.X / 2, (TextLayout.Ascent - 0.5f) * em));
            painter.DrawSprite(sprite, centre, size, -float.RadiansToDegrees(angle), Colour.White with { A = alpha });
        }
    }

    private SKRotationScaleMatrix Place(int letter, Vector2 offset, in GlyphMask mask, float size)
    {
        // A letter turns about the middle of its baseline. From there on Y points down, as it does in the mask.
        var half = layout.Text.Letters[letter].Advance * layout.FontSize / 2;
        var (middle, angle) = Bend(layout.Pen(letter) + new Vector2(half, 0));
        var (sin, cos) = angle == 0 ? (0f, 1f) : MathF.SinCos(angle);
        var scale = size / mask.PixelsPerEm;
        var corner = new Vector2(offset.X - half + mask.Corner.X * scale, mask.Corner.Y * scale - offset.Y);
        return new SKRotationScaleMatrix(
            cos * scale, sin * scale, middle.X + cos * corner.X - sin * corner.Y, -middle.Y + sin * corner.X + cos * corner.Y);
    }

    private (Vector2 Point, float Clockwise) Bend(Vector2 point)
    {
        if (arc == 0)
            return (point, 0);

        var centre = layout.Bounds.Centre - new Vector2(0, arc);
        var angle = (point.X - centre.X) / arc;
        return (centre + new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * (point.Y - centre.Y), angle);
    }
}
