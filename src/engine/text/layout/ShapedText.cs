/*
 * Keeps a text's letters together with the glyphs shaped from them. Set parses and shapes;
 * Truncate cuts the letters and shapes what is left anew. Shape splits the letters into runs of
 * one face, lets ShapeRun write glyphs and bare advances, then works spacing, boldness and scale
 * into the advances. ShapeRun uses a buffer shared by all instances, so texts must be shaped one
 * at a time.
 */
using System.Runtime.InteropServices;
using Brambleshire.Engine.Text.Glyphs;

namespace Brambleshire.Engine.Text.Layout;

/// <summary>A glyph, placed in ems from the start of the letter that it belongs to.</summary>
internal readonly record struct ShapedGlyph(Face Face, ushort Id, int Letter, Vector2 Offset);

/// <summary>A text as letters and glyphs that know their widths. It holds for any font size and any box.</summary>
internal sealed class ShapedText
{
    private const float BoldSpacing = 0.03f;

    private static char[] _run = new char[256];

    private readonly List<Letter> _letters = [];
    private readonly List<ShapedGlyph> _glyphs = [];

    /// <summary>
    /// A view into the list itself: writes change the letters, and it must be fetched again once
    /// letters are added or removed.
    /// </summary>
    public Span<Letter> Letters => CollectionsMarshal.AsSpan(_letters);

    public ReadOnlySpan<ShapedGlyph> Glyphs => CollectionsMarshal.AsSpan(_glyphs);

    public void Set(ReadOnlySpan<char> text, bool rich, float fontSize, float spacing)
    {
        Markup.Parse(text, rich, fontSize, _letters);
        Shape(spacing);
    }

    /// <summary>Keeps the first letters and ends them with an ellipsis.</summary>
    public void Truncate(int count, float spacing)
    {
        // Drops spaces before the ellipsis, and a high surrogate that the cut would part from its
        // other half.
        while (count > 0 && (_letters[count - 1].IsSpace || char.IsHighSurrogate(_letters[count - 1].Character)))
            count--;
        // Takes the style of the last letter kept, or of the first when none is, so the text must
        // not be empty.
        var ellipsis = _letters[Math.Max(0, count - 1)] with { Character = '…', Sprite = null };
        _letters.RemoveRange(count, _letters.Count - count);
        _letters.Add(ellipsis);
        Shape(spacing);
    }

    private void Shape(float spacing)
    {
        _glyphs.Clear();
        for (var start = 0; start < _letters.Count;)
        {
            var face = FaceAt(start);
            var end = start + 1;
            while (end < _letters.Count && FaceAt(end) == face)
                end++;
            ShapeRun(face, start, end);
            start = end;
        }

        foreach (ref var letter in Letters)
        {
            if (letter.Sprite is { } sprite)
                letter.Advance = Letter.SpriteHeight * sprite.Size.X / sprite.Size.Y;
            // Letters without an advance, such as line breaks, get no spacing. A bold letter of
            // 0.5 with spacing 0.1 and scale 2 becomes (0.5 + 0.1 + 0.03) * 2 = 1.26.
            if (letter.Advance > 0)
                letter.Advance = (letter.Advance + spacing + (letter.Bold ? BoldSpacing : 0)) * letter.Scale;
        }
    }

    private Face? FaceAt(int index)
    {
        var letter = _letters[index];
        if (letter.Sprite is not null || letter.Character == '\n')
            return null;

        // Both halves of a surrogate pair look up the same code point, so a run never ends between
        // them.
        var first = char.IsLowSurrogate(letter.Character) && index > 0 ? index - 1 : index;
        var isPair = first + 1 < _letters.Count && char.IsSurrogatePair(_letters[first].Character, _letters[first + 1].Character);
        return Faces.For(isPair ? char.ConvertToUtf32(_letters[first].Character, _letters[first + 1].Character) : letter.Character);
    }

    private void ShapeRun(Face? face, int start, int end)
    {
        var letters = Letters[start..end];
        if (_run.Length < letters.Length)
            _run = new char[letters.Length * 2];
        for (var i = 0; i < letters.Length; i++)
        {
            _run[i] = letters[i].IsSpace ? ' ' : letters[i].Character;
            letters[i].Advance = 0;
        }

        if (face is null)
            return;

        var shaped = face.Shape(_run.AsSpan(0, letters.Length));
        var glyphs = shaped.GetGlyphInfoSpan();
        var places = shaped.GetGlyphPositionSpan();
        for (var i = 0; i < glyphs.Length; i++)
        {
            var index = (int)glyphs[i].Cluster;
            // Read before the advance grows below, so a second glyph of the same letter starts
            // where the first ended.
            var offset = new Vector2(places[i].XOffset, places[i].YOffset) / Face.Em + new Vector2(letters[index].Advance, 0);
            if (!letters[index].IsSpace)
                _glyphs.Add(new ShapedGlyph(face, (ushort)glyphs[i].Codepoint, start + index, offset));
            letters[index].Advance += (float)places[i].XAdvance / Face.Em;
        }
    }
}
