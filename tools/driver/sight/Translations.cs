using System.Text.RegularExpressions;
using Brambleshire.Engine.Text;

namespace Brambleshire.Tools.Driver.Sight;

/// <summary>
/// Lets a script written with the English texts play in another language. A part of an English text stands also for the whole of
/// that text in the language shown, with its blanks filled by anything, since a part of a sentence has no translation of its own.
/// </summary>
public static partial class Translations
{
    // A translation with fewer letters than this besides its blanks would match almost any label.
    private const int FewestLetters = 2;

    private static readonly Dictionary<string, string[]> KeysByPart = [];
    private static readonly Dictionary<string, Regex?> Patterns = [];
    private static Dictionary<string, string>? _english;

    /// <summary>The shown text holds a translation of an English text that has the part in it.</summary>
    public static bool Say(string shown, string part)
    {
        foreach (var key in KeysWith(part))
        {
            var text = Texts.Has(key) ? Texts.Get(key) : "";
            if (text != _english![key] && PatternOf(text) is { } pattern && pattern.IsMatch(shown))
                return true;
        }

        return false;
    }

    private static string[] KeysWith(string part)
    {
        _english ??= TextSheets.Join("en");
        if (!KeysByPart.TryGetValue(part, out var keys))
            KeysByPart[part] = keys = [.. _english.Where(text => Plain(text.Value).Contains(part)).Select(text => text.Key)];

        return keys;
    }

    private static Regex? PatternOf(string text)
    {
        if (!Patterns.TryGetValue(text, out var pattern))
        {
            var pieces = Blank().Split(Plain(text));
            Patterns[text] = pattern = pieces.Sum(piece => piece.Count(char.IsLetter)) < FewestLetters
                ? null
                : new Regex(string.Join(".*?", pieces.Select(piece => Regex.Escape(piece.Trim()))), RegexOptions.CultureInvariant);
        }

        return pattern;
    }

    private static string Plain(string text) => Tag().Replace(text, "").ReplaceLineEndings(" ");

    [GeneratedRegex(@"<[^>]*>")]
    private static partial Regex Tag();

    [GeneratedRegex(@"\{\d+[^}]*\}")]
    private static partial Regex Blank();
}
