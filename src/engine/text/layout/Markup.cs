/*
 * Turns a string into styled letters in one pass. Parse offers what lies between '<' and the next
 * '>' to Apply, which changes the current style, adds a letter itself, or refuses; after a refusal
 * the '<' becomes an ordinary letter and reading goes on right behind it. The style lives in
 * static fields that Parse resets, so one call must end before another begins.
 */
using System.Globalization;
using Brambleshire.Engine.Drawing;

namespace Brambleshire.Engine.Text.Layout;

/// <summary>Reads the tags of rich text. Anything that is not a well-formed tag of ours is shown as it is written.</summary>
internal static class Markup
{
    private const char SpriteMark = '\uFFFC';

    private static readonly Stack<Colour> Colours = [];
    private static readonly Stack<float> Scales = [];
    private static int _boldDepth;

    public static void Parse(ReadOnlySpan<char> text, bool rich, float fontSize, List<Letter> letters)
    {
        Colours.Clear();
        Scales.Clear();
        _boldDepth = 0;
        letters.Clear();
        for (var i = 0; i < text.Length; i++)
        {
            // The distance from '<' to '>': "<b>" gives 2, so the tag is one character long and
            // adding 2 lands on '>', which the loop then steps past.
            var length = rich && text[i] == '<' ? text[i..].IndexOf('>') : -1;
            if (length > 0 && Apply(text.Slice(i + 1, length - 1), fontSize, letters))
                i += length;
            else if (text[i] != '\r')
                letters.Add(Styled(text[i]));
        }
    }

    private static Letter Styled(char character) =>
        new(character, Scales.Count > 0 ? Scales.Peek() : 1, Colours.Count > 0 ? Colours.Peek() : null, _boldDepth > 0);

    private static bool Apply(ReadOnlySpan<char> tag, float fontSize, List<Letter> letters)
    {
        var equals = tag.IndexOf('=');
        var value = equals < 0 ? [] : tag[(equals + 1)..].Trim('"');
        switch (equals < 0 ? tag : tag[..equals])
        {
            case "b":
                _boldDepth++;
                return true;
            case "/b":
                // Stops at zero, or a stray closing tag would cancel the next opening one.
                _boldDepth = Math.Max(0, _boldDepth - 1);
                return true;
            case "br":
                letters.Add(Styled('\n'));
                return true;
            case "color" or "colour" when Colour.TryParse(value.ToString(), out var colour):
                Colours.Push(colour);
                return true;
            case "/color" or "/colour":
                Colours.TryPop(out _);
                return true;
            case "size" when float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var size) && size is > 0 and < 1000:
                // At a font size of 20, both "30" and "150%" give 1.5. A nested size replaces the
                // outer one rather than multiplying it.
                Scales.Push(size / (value.EndsWith('%') ? 100 : fontSize));
                return true;
            case "/size":
                Scales.TryPop(out _);
                return true;
            case "sprite" when Assets.Find<Sprite>(value.ToString()) is { } sprite:
                letters.Add(Styled(SpriteMark) with { Sprite = sprite });
                return true;
            default:
                return false;
        }
    }
}
