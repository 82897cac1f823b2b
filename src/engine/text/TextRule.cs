/*
 * Checks the text sheets of all languages against each other and yields a message for each fault.
 * Faults groups the fields by key and takes the first of each group as the model, with which Fault
 * compares the placeholders of each version. The sheets are read only once the result is
 * enumerated.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Brambleshire.Engine.Text;

/// <summary>Every text is given once in every language, is not empty, and has the same placeholders in all of them.</summary>
internal sealed partial class TextRule : IContentRule
{
    /// <summary>
    /// The match stops before the closing brace, so {0} and {0:0.0} both give "{0" and count as the
    /// same placeholder.
    /// </summary>
    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Placeholder { get; }

    public IEnumerable<string> Faults()
    {
        var texts = TextSheets.Languages.SelectMany(language => TextSheets.Read(language).Select(field => (language, field)));
        foreach (var versions in texts.GroupBy(text => text.field.Key))
        {
            var first = versions.First().field;
            foreach (var language in TextSheets.Languages.Except(versions.Select(text => text.language)))
                yield return $"{first.Place}: there is no text '{first.Key}' in {language}";

            var seen = new Dictionary<string, Place>();
            foreach (var (language, field) in versions)
            {
                // Only a language's first field for the key reaches Fault; a later one is reported
                // as a duplicate, whatever it holds.
                var fault = seen.TryAdd(language, field.Place) ? Fault(field, first) : $"is also given at {seen[language]}";
                if (fault is not null)
                    yield return $"{field.Place}: the text '{field.Key}' {fault}";
            }
        }
    }

    private static string? Fault(MapField field, MapField model)
    {
        var text = TextSheets.TextOf(field);
        if (text == "")
            return "is empty, or needs quotes";
        if (!IsFormat(text))
            return "has a brace that is no placeholder";
        // Sets ignore order and repetition, so "{1} {0} {0}" agrees with "{0} {1}".
        var expected = Placeholders(TextSheets.TextOf(model));
        return Placeholders(text).SetEquals(expected) ? null : $"has other placeholders than at {model.Place}";
    }

    private static HashSet<string> Placeholders(string text) => [.. Placeholder.Matches(text).Select(match => match.Value)];

    private static bool IsFormat(string text)
    {
        try
        {
            return CompositeFormat.Parse(text) is not null;
        }
        catch (FormatException)
        {
            return false;
        }
    }
}
