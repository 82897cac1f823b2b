using SkiaSharp;

namespace Brambleshire.Engine.Text.Glyphs;

/// <summary>Where a glyph lies in the atlas, and how far its corner is from its origin, in pixels. A blank glyph has no page.</summary>
internal readonly record struct GlyphMask(GlyphPage? Page, SKRectI Place, SKPointI Corner, float PixelsPerEm);
