namespace Brambleshire.Engine.Text;

/// <summary>The files of texts: <c>texts/LANGUAGE/AREA.yaml</c>, each a flat map from keys to texts.</summary>
public static class TextSheets
{
    private const string Folder = "texts";

    private static readonly Dictionary<string, HashSet<string>> Keys = [];
    private static string[]? _languages;

    static TextSheets() => FrameLoop.Resetting += () =>
    {
        Keys.Clear();
        _languages = null;
    };

    /// <summary>The names of the language folders.</summary>
    public static IReadOnlyList<string> Languages =>
        _languages ??= [.. ContentFiles.List(Folder, ContentFiles.Yaml).Select(path => path.Split('/')[1]).Distinct()];

    /// <summary>Joins the sheets of a language into one table. A key that occurs twice is a fault. Safe from any thread.</summary>
    public static Dictionary<string, string> Join(string language)
    {
        var fields = Read(language);
        var table = new Dictionary<string, string>(fields.Count);
        foreach (var field in fields)
        {
            if (!table.TryAdd(field.Key, TextOf(field).Replace("\\n", "\n")))
                throw new ContentException(field.Place, $"the text '{field.Key}' is given twice");
        }

        return table;
    }

    /// <summary>
    /// Parses the sheets of a language on a spare core, so that joining them later finds them parsed. Faults wait for the join.
    /// </summary>
    public static Task ReadAhead(string language) => Task.Run(() =>
    {
        try
        {
            Read(language);
        }
        catch (Exception error) when (error is ContentException or IOException)
        {
        }
    });

    /// <summary>Whether a language has that text; for content rules.</summary>
    public static bool Has(string language, string key)
    {
        if (!Keys.TryGetValue(language, out var keys))
            Keys[language] = keys = [.. Read(language).Select(field => field.Key)];
        return keys.Contains(key);
    }

    /// <summary>The fields of a language's sheets; a sheet that went between listing and reading has none.</summary>
    internal static List<MapField> Read(string language) =>
        [.. ContentFiles.List($"{Folder}/{language}", ContentFiles.Yaml).SelectMany(path => ContentFiles.Read(path)?.Fields ?? [])];

    internal static string TextOf(MapField field) => field.Value.IsText ? field.Value.Text : "";
}
