using System.Collections.Concurrent;

namespace Brambleshire.Engine.Content;

/// <summary>The content folders on disk, and the YAML read from them. Paths use forward slashes and have no extension.</summary>
public static class ContentFiles
{
    public const string Yaml = ".yaml";

    private static readonly ConcurrentDictionary<string, Lazy<Entry>> Parsed = new();
    private static string[] _roots = [FindShippedRoot()];

    /// <summary>The shipped folder first; later ones hide its files.</summary>
    public static IReadOnlyList<string> Roots => _roots;

    /// <summary>Lays another folder over the content: a downloaded bundle, or a test's fixtures.</summary>
    public static void Mount(string folder)
    {
        _roots = [.. _roots.Except([Path.GetFullPath(folder)]), Path.GetFullPath(folder)];
        TemplatePlans.Forget();
    }

    public static void Unmount(string folder)
    {
        _roots = [.. _roots.Except([Path.GetFullPath(folder)])];
        TemplatePlans.Forget();
    }

    /// <summary>The file's full name, or null. A path cannot lead out of the content.</summary>
    public static string? Locate(string path, string extension) =>
        Path.IsPathRooted(path) || path.Contains("..")
            ? null
            : _roots.Select(root => Path.Combine(root, path + extension)).LastOrDefault(File.Exists);

    /// <summary>The paths of all such files in a folder and below it, in ordinal order.</summary>
    public static IEnumerable<string> List(string folder, string extension) =>
        _roots.SelectMany(root => PathsUnder(root, folder, extension)).Distinct().Order(StringComparer.Ordinal);

    /// <summary>The paths of such files in one of the <see cref="Roots"/> alone, in ordinal order.</summary>
    internal static IEnumerable<string> ListIn(string root, string extension) =>
        PathsUnder(root, "", extension).Order(StringComparer.Ordinal);

    /// <summary>The YAML file at <paramref name="path"/>, parsed once; null if there is none. Safe from any thread.</summary>
    public static Entry? Read(string path) =>
        Locate(path, Yaml) is { } file ? Parsed.GetOrAdd(file, static name => new Lazy<Entry>(() => YamlFile.Read(name))).Value : null;

    /// <summary>
    /// Parses every YAML file on spare cores, so that the main thread seldom has to: <paramref name="first"/> and the files that they
    /// name, as the start needs them in about that order, and then the rest. Faults wait for whoever asks for the file.
    /// </summary>
    public static Task ReadAhead(params string[] first) => Task.Run(() =>
    {
        var rest = List("", Yaml).ToHashSet();
        var options = new ParallelOptions { MaxDegreeOfParallelism = 2 };
        foreach (var wave in Waves(first, rest))
            Parallel.ForEach(wave, options, path => ReadQuietly(path));
        Parallel.ForEach(rest.Order(StringComparer.Ordinal), options, path => ReadQuietly(path));
    });

    /// <summary>
    /// The files that <paramref name="first"/> name, each wave of them parsed before the next is known: the first files themselves, then
    /// the files they name, then the files that those name. Each is taken out of <paramref name="files"/>, and only those in it are named.
    /// </summary>
    internal static IEnumerable<List<string>> Waves(IEnumerable<string> first, HashSet<string> files)
    {
        for (var wave = first.Where(files.Remove).ToList(); wave.Count > 0;)
        {
            yield return wave;
            wave = [.. wave.SelectMany(path => Named(ReadQuietly(path))).Where(files.Remove)];
        }
    }

    /// <summary>The files that the texts in an entry name, as a path or as a path and a name in its library.</summary>
    private static IEnumerable<string> Named(Entry? entry) => entry switch
    {
        null => [],
        { IsText: true } => [entry.Text.Split('#', 2)[0]],
        { IsList: true } => entry.Items.SelectMany(Named),
        { IsMap: true } => entry.Fields.SelectMany(field => Named(field.Value)),
        _ => [],
    };

    private static Entry? ReadQuietly(string path)
    {
        try
        {
            return Read(path);
        }
        catch (Exception error) when (error is ContentException or IOException)
        {
            return null;
        }
    }

    private static IEnumerable<string> PathsUnder(string root, string folder, string extension) =>
        Directory.Exists(Path.Combine(root, folder))
            ? Directory.EnumerateFiles(Path.Combine(root, folder), "*" + extension, SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(root, file)[..^extension.Length].Replace('\\', '/'))
            : [];

    private static string FindShippedRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (Directory.Exists(Path.Combine(folder.FullName, "content", "kit")))
                return Path.Combine(folder.FullName, "content");
        }

        return Path.Combine(AppContext.BaseDirectory, "content");
    }
}
