using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;

namespace Brambleshire.Engine.Text.Glyphs;

/// <summary>One typeface, ready to shape text and to give the outlines of its glyphs. Measures are in ems.</summary>
internal sealed class Face
{
    /// <summary>The size at which glyphs are shaped and outlined.</summary>
    public const int Em = 1024;

    // Without ligatures every letter keeps its own place for the caret, letter spacing and the reveal.
    private static readonly Feature[] Features = [Feature.Parse("-liga")];
    private static readonly Buffer Scratch = new();

    private readonly SKFont _outlines;
    private readonly Font _shaper;
    private readonly Dictionary<int, bool> _covered = [];

    public Face(SKTypeface typeface)
    {
        _outlines = new SKFont(typeface, Em) { Hinting = SKFontHinting.None };
        using var blob = typeface.OpenStream(out var index)?.ToHarfBuzzBlob() ?? Blob.Empty;
        using var face = new HarfBuzzSharp.Face(blob, index);
        _shaper = new Font(face);
        _shaper.SetScale(Em, Em);
        _shaper.SetFunctionsOpenType();
    }

    public bool Covers(int codePoint)
    {
        if (!_covered.TryGetValue(codePoint, out var covered))
            _covered[codePoint] = covered = _outlines.ContainsGlyph(codePoint);
        return covered;
    }

    /// <summary>Shapes a run from left to right. The buffer is good until the next call.</summary>
    public Buffer Shape(ReadOnlySpan<char> run)
    {
        Scratch.ClearContents();
        Scratch.AddUtf16(run);
        Scratch.Direction = Direction.LeftToRight;
        Scratch.GuessSegmentProperties();
        _shaper.Shape(Scratch, Features);
        return Scratch;
    }

    public SKPath? Outline(ushort glyph) => _outlines.GetGlyphPath(glyph);
}
