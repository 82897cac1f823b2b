namespace Brambleshire.Game.Story.Cutscenes.Scripts;

/// <summary>A verb and its words: <c>walk Pip well_front</c>. Commas part subjects, and a final <c>&amp;</c> does not wait.</summary>
public sealed record ScriptLine(Entry Source, string Verb, string[][] Subjects, bool GoesOnMeanwhile)
{
    private const char Meanwhile = '&';

    public static ScriptLine Parse(Entry entry)
    {
        var subjects = Array.ConvertAll(entry.Text.TrimEnd(Meanwhile).Split(','), WordsOf);
        if (subjects[0] is not [var verb, .. var words])
            throw entry.Fault("a line begins with a verb");

        return new ScriptLine(entry, verb, [words, .. subjects[1..]], entry.Text.EndsWith(Meanwhile));
    }

    public static string[] WordsOf(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>What is made from a line carries its place, so that faults are reported there.</summary>
    public Entry Text(string text) => new(Source.Place, text);

    public Entry List(IEnumerable<Entry> items) => new(Source.Place, [.. items]);

    public Entry Map(params IEnumerable<(string Key, Entry Value)> fields) =>
        new(Source.Place, [.. fields.Select(field => new MapField(field.Key, field.Value, Source.Place))]);
}
