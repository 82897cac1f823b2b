/*
 * Expands a script line into the steps that its verb stands for. Expand finds the signature, Bind
 * maps its parameter names to values once for each subject, and Fill copies the steps with every
 * known $name replaced. Text outside an each map takes the values of the first subject. A line
 * that does not fit its signature is a fault, reported at the line's place.
 */
using System.Text.RegularExpressions;

namespace Brambleshire.Game.Story.Cutscenes.Scripts;

/// <summary>The verbs of scripts. Each is a signature, as in <c>walk who to facing=on</c>, and the steps that it stands for.</summary>
public sealed partial class ScriptVerbs : Asset
{
    public const string ContentPath = "story/cutscenes/verbs";

    /// <summary>The only key of a map that is repeated for every subject of a line.</summary>
    private const string EachKey = "each";

    /// <summary>Words that stand for values, such as the directions.</summary>
    [Authored] private Dictionary<string, string> _words = [];

    /// <summary>
    /// Keyed by the whole signature, so Expand compares the first word of each key instead of
    /// looking the verb up directly.
    /// </summary>
    [Authored] private Dictionary<string, Steps> _verbs = [];

    [GeneratedRegex(@"\$(\w+)")]
    private static partial Regex Parameter { get; }

    public IReadOnlyList<Entry> Expand(ScriptLine line)
    {
        var signature = _verbs.Keys.FirstOrDefault(key => ScriptLine.WordsOf(key)[0] == line.Verb)
            ?? throw line.Source.Fault($"there is no verb '{line.Verb}' in {ContentPath}");
        var steps = _verbs[signature].Entry;
        // Without an each, only the first subject would reach the steps and the others would be
        // lost in silence.
        if (line.Subjects.Length > 1 && !Repeats(steps))
            throw line.Source.Fault($"'{line.Verb}' takes one subject");

        var subjects = Array.ConvertAll(line.Subjects, words => Bind(signature, words, line));
        return Fill(steps, subjects, line).Items;
    }

    /// <summary>
    /// Searches maps and lists at any depth, since Fill also honours an each wherever it is nested.
    /// </summary>
    private static bool Repeats(Entry entry) => entry.IsMap
        ? entry[EachKey] is not null || entry.Fields.Any(field => Repeats(field.Value))
        : entry.IsList && entry.Items.Any(Repeats);

    private static Entry Fill(Entry pattern, Dictionary<string, string>[] subjects, ScriptLine line)
    {
        // A $name that the signature does not declare stays as written.
        if (pattern.IsText)
            return line.Text(Parameter.Replace(pattern.Text, match => subjects[0].GetValueOrDefault(match.Groups[1].Value, match.Value)));
        if (pattern.IsList)
            return line.List(pattern.Items.Select(item => Fill(item, subjects, line)));

        // The map that holds each gives way to a list with one item per subject. Each copy is
        // filled with that subject alone, so subjects[0] is then the current one.
        return pattern[EachKey] is { } repeated
            ? line.List(subjects.Select(subject => Fill(repeated, [subject], line)))
            : line.Map(pattern.Fields.Select(field => (field.Key, Fill(field.Value, subjects, line))));
    }

    private Dictionary<string, string> Bind(string signature, string[] words, ScriptLine line)
    {
        var parameters = Array.ConvertAll(ScriptLine.WordsOf(signature)[1..], parameter => parameter.Split('='));
        // Words fill the parameters from the left, and those left over need a default. With walk
        // who to facing=on, the words Pip well_front are enough, but Pip alone is a fault because
        // to has no default.
        if (words.Length > parameters.Length || parameters.Skip(words.Length).Any(parameter => parameter.Length == 1))
            throw line.Source.Fault($"expected: {signature}");

        var values = new Dictionary<string, string>();
        for (var i = 0; i < parameters.Length; i++)
        {
            var word = i < words.Length ? words[i] : parameters[i][1];
            // Defaults are looked up in _words too, so the on of facing=on can stand for another
            // value; a word that is not listed stands for itself.
            values[parameters[i][0]] = _words.GetValueOrDefault(word, word);
        }

        return values;
    }

    /// <summary>Kept as written, until a line fills in its words.</summary>
    private sealed record Steps(Entry Entry) : IAuthoredValue<Steps>
    {
        public static Steps Read(Entry entry) => new(entry);
    }
}
