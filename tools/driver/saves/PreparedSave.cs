/*
 * Builds one user state in memory by merging YAML sections into it, then serializes it to the save
 * path. Each name passes through `Apply`, which first applies the names its files list under
 * "base" and then their own sections, so the later value wins. The "save" section is walked by
 * reflection against the state's types, while "preferences" go straight to the preference store. A
 * failing name throws before the save file is written.
 */
using System.Collections;
using System.Text.RegularExpressions;
using Brambleshire.Engine.Content;
using Brambleshire.Engine.Storage;
using Brambleshire.Engine.Timing;
using Brambleshire.Game.Server.Saves;
using Brambleshire.Game.Server.Serialization;

namespace Brambleshire.Tools.Driver.Saves;

/// <summary>Makes a save file and preferences from the YAML in tests/saves, each file laid over what came before.</summary>
public sealed partial class PreparedSave
{
    private readonly UserState _state = new();
    private readonly HashSet<string> _applied = [];

    /// <summary>Writes into the open data folder.</summary>
    public static void Write(IEnumerable<string> names)
    {
        // One instance serves all names, so a base that two of them share is applied once.
        var prepared = new PreparedSave();
        foreach (var name in names)
            prepared.Apply(name);

        AtomicFile.Write(StorageController.SavePath, SaveSerializer.Serialize(prepared._state));
        Preferences.Save();
    }

    /// <summary>A name stands for a file, or for all the files of a folder.</summary>
    private static IEnumerable<string> FilesOf(string name)
    {
        // A name with the YAML ending is resolved from the working directory, any other from
        // tests/saves. A folder wins over a file of the same name.
        var path = Path.GetFullPath(name.EndsWith(ContentFiles.Yaml) ? name : Repository.PathOf("tests", "saves", name));
        if (Directory.Exists(path))
            return Directory.GetFiles(path, "*" + ContentFiles.Yaml).Order(StringComparer.Ordinal);

        path = Path.ChangeExtension(path, ContentFiles.Yaml);
        return File.Exists(path) ? [path] : throw new PlayFailure($"There is no prepared save {Repository.Shorten(path)}.");
    }

    private static void SetPreference(MapField preference)
    {
        // Whole numbers that fit 32 bits are stored as ints, and the rest as text: "12" becomes an
        // int, "3000000000" a string.
        var text = WithTime(preference.Value.Text);
        if (int.TryParse(text, out var whole))
            Preferences.SetInt(preference.Key, whole);
        else
            Preferences.SetString(preference.Key, text);
    }

    /// <summary>
    /// Lists and records are changed in place and returned, but a plain value comes back new, so
    /// the caller must store the result.
    /// </summary>
    private static object Merge(Entry entry, Type type, object? current)
    {
        if (type.IsAssignableTo(typeof(IList)))
            return MergeList(entry, type.GenericTypeArguments[0], (IList)(current ?? Activator.CreateInstance(type)!));
        // A string member keeps "now" literally; other plain types get it as a time.
        if (!SaveRecords.IsRecord(type))
            return new Entry(entry.Place, type == typeof(string) ? entry.Text : WithTime(entry.Text)).As(type)!;

        var record = current ?? Activator.CreateInstance(type, nonPublic: true)!;
        foreach (var (key, value, place) in entry.Fields)
        {
            var member = SaveRecords.Member(type, key) ?? throw new ContentException(place, SaveRecords.NoMember(type, key));
            member.SetValue(record, Merge(value, member.Type, member.GetValue(record)));
        }

        return record;
    }

    // Items amend those of the same id that earlier files gave, and the others are added. An empty list clears it.
    private static IList MergeList(Entry entry, Type itemType, IList list)
    {
        if (entry.Items.Count == 0)
            list.Clear();

        // Matching looks only at this snapshot, so two new items with one id in the same list are
        // both added.
        var earlier = list.Cast<object>().ToList();
        foreach (var written in entry.Items)
        {
            // Built from nothing first, only to learn its typed id; a match is then merged again
            // onto the earlier item, whose unmentioned members stay. Plain items are their own id:
            // [5, 7] over [3, 5] gives [3, 5, 7].
            var item = Merge(written, itemType, current: null);
            if (earlier.Find(other => Equals(SaveRecords.IdOf(other), SaveRecords.IdOf(item))) is { } same)
                Merge(written, itemType, same);
            else
                list.Add(item);
        }

        return list;
    }

    private static string WithTime(string text)
    {
        if (RelativeTime().Match(text) is not { Success: true } time)
            return text;

        // "now-2h" gives the current Unix seconds less 7200; without a unit the offset counts
        // seconds.
        var unit = time.Groups["unit"].Value switch { "d" => 86_400, "h" => 3600, "m" => 60, _ => 1 };
        var offset = time.Groups["offset"].Success ? long.Parse(time.Groups["offset"].Value) : 0;
        return $"{Clock.Wall.GetUtcNow().ToUnixTimeSeconds() + offset * unit}";
    }

    [GeneratedRegex(@"^now((?<offset>[+-]\d+)(?<unit>[smhd]?))?$")]
    private static partial Regex RelativeTime();

    private void Apply(string name)
    {
        // Marked before its bases are read, so names that are each other's base do not recurse
        // forever.
        if (!_applied.Add(name))
            return;

        var files = FilesOf(name).Select(YamlFile.Read).ToList();
        foreach (var basis in files.SelectMany(file => file["base"]?.Items ?? []))
            Apply(basis.Text);
        foreach (var section in files.SelectMany(file => file.Fields))
            Apply(section);
    }

    private void Apply(MapField section)
    {
        if (section.Key == "save")
            Merge(section.Value, typeof(UserState), _state);
        else if (section.Key == "preferences")
            section.Value.Fields.ToList().ForEach(SetPreference);
        else if (section.Key != "base")
            throw new ContentException(section.Place, $"'{section.Key}' is none of base, save and preferences");
    }
}
