using System.Text.RegularExpressions;
using Brambleshire.Engine.Text;

namespace Brambleshire.Tools.Driver.Sight;

/// <summary>
/// Lets a script written with the English texts play in another language. A part of an English text stands also for the whole of
/// that text in the language shown, with its blanks filled by anything, since a part of a sentence has no translation of its own;
/// a whole English text, blanks filled, stands for its translation filled the same way.
/// </summary>
public static partial class Translations
{
    // A text with fewer letters than this besides its blanks would match almost any label.
    private const int FewestLetters = 1;

    private static readonly Dictionary<string, string[]> KeysByPart = [];
    private static readonly Dictionary<string, Template?> Templates = [];
    private static Dictionary<string, string>? _english;

    private static Dictionary<string, string> English => _english ??= TextSheets.Join("en");

    /// <summary>The shown text holds a translation of an English text that has the part in it.</summary>
    public static bool Say(string shown, string part) =>
        KeysWith(part).Any(key => Translated(key) is { } template && template.Anywhere.IsMatch(shown));

    /// <summary>The English text, if the shown one is its translation; else the shown one.</summary>
    public static string InEnglish(string shown, string wanted)
    {
        foreach (var (key, text) in English)
        {
            if (Translated(key) is not { } translation || TemplateOf(text) is not { } original)
                continue;

            var (there, here) = (original.Whole.Match(wanted), translation.Whole.Match(shown));
            if (there.Success && here.Success && original.Blanks.All(blank => there.Groups[blank].Value == here.Groups[blank].Value))
                return wanted;

            // A label that the game puts together from a text and a value after a blank, such as "Level 4".
            if (wanted.StartsWith(text + " ", StringComparison.Ordinal) && shown == Texts.Get(key) + wanted[text.Length..])
                return wanted;
        }

        return shown;
    }

    // The text of the key in the language shown, when that is not English.
    private static Template? Translated(string key)
    {
        var text = Texts.Has(key) ? Texts.Get(key) : "";
        return text == English[key] ? null : TemplateOf(text);
    }

    // An English text is meant when the part is a piece of it with its blanks filled in, as long as what follows a blank in the
    // part is the text's own again.
    private static string[] KeysWith(string part)
    {
        if (!KeysByPart.TryGetValue(part, out var keys))
        {
            var trimmed = part.Trim(Punctuation);
            KeysByPart[part] = keys = trimmed.Count(char.IsLetter) < FewestLetters
                ? []
                : [.. English.Where(text => Fits(trimmed, Blank().Split(Plain(text.Value)).Where((_, i) => i % 2 == 0).ToArray())).Select(text => text.Key)];
        }

        return keys;
    }

    private static bool Fits(string part, string[] pieces)
    {
        if (pieces.Any(piece => piece.Contains(part, StringComparison.Ordinal)))
            return true;

        for (var first = 0; first < pieces.Length - 1; first++)
        {
            for (var split = 0; split <= part.Length; split++)
            {
                if (pieces[first].EndsWith(part[..split], StringComparison.Ordinal) && FitsAfterBlank(part[split..], pieces, first + 1))
                    return true;
            }
        }

        return false;
    }

    // The part begins in the blank before the piece. What fills a blank is one word, such as a name or a number.
    private static bool FitsAfterBlank(string rest, string[] pieces, int piece)
    {
        for (var start = 0; start < rest.Length && (start == 0 || !char.IsWhiteSpace(rest[start - 1])); start++)
        {
            var tail = rest[start..];
            if (pieces[piece].StartsWith(tail, StringComparison.Ordinal) && tail.Any(char.IsLetter))
                return true;
            if (piece + 1 < pieces.Length && pieces[piece] != "" && tail.StartsWith(pieces[piece], StringComparison.Ordinal)
                && FitsAfterBlank(tail[pieces[piece].Length..], pieces, piece + 1))
                return true;
        }

        return false;
    }

    private static Template? TemplateOf(string text)
    {
        if (!Templates.TryGetValue(text, out var template))
            Templates[text] = template = Template.Of(Plain(text));

        return template;
    }

    private static string Plain(string text) => Tag().Replace(text, "").ReplaceLineEndings(" ").Trim();

    private static readonly char[] Punctuation = [' ', ':', ',', '.', '!', '?', '(', ')', '/', '%', '+', '-', '×'];

    [GeneratedRegex(@"<[^>]*>")]
    private static partial Regex Tag();

    [GeneratedRegex(@"\{(\d+)[^}]*\}")]
    private static partial Regex Blank();

    /// <summary>A text with its blanks: found anywhere in a label, or as the whole of one with each blank caught.</summary>
    private sealed record Template(Regex Anywhere, Regex Whole, string[] Blanks)
    {
        public static Template? Of(string text)
        {
            var pieces = Blank().Split(text);
            var (literal, blanks, whole) = (new List<string>(), new List<string>(), new List<string>());
            for (var i = 0; i < pieces.Length; i++)
            {
                if (i % 2 == 0)
                {
                    literal.Add(Regex.Escape(pieces[i].Trim()));
                    whole.Add(Regex.Escape(pieces[i]));
                    continue;
                }

                var name = "b" + pieces[i];
                whole.Add(blanks.Contains(name) ? $@"\k<{name}>" : $"(?<{name}>.*?)");
                blanks.Add(name);
            }

            if (pieces.Where((_, i) => i % 2 == 0).Sum(piece => piece.Count(char.IsLetter)) < FewestLetters)
                return null;

            return new(
                new Regex(string.Join(".*?", literal), RegexOptions.CultureInvariant),
                new Regex("^" + string.Concat(whole) + "$", RegexOptions.CultureInvariant),
                [.. blanks.Distinct()]);
        }
    }
}
