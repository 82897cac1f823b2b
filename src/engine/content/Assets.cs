using System.Reflection;
using Brambleshire.Engine.Audio;
using Brambleshire.Engine.Drawing;

namespace Brambleshire.Engine.Content;

/// <summary>
/// Loads assets by path, each once. A YAML file holds one asset (<c>ClassName: {...}</c>), a library of them
/// (<c>library: { name: { ClassName: {...} } }</c>, addressed as <c>path#name</c>), or else a template.
/// </summary>
public static class Assets
{
    private const string LibraryKey = "library";

    private static readonly Dictionary<(string Path, string Extension), Asset> Loaded = [];
    private static readonly Dictionary<Type, string> Extensions = [];

    static Assets() => FrameLoop.Resetting += Loaded.Clear;

    /// <summary>
    /// Parses every YAML file, <paramref name="first"/> and what they name first, and reads the heads of pictures and sounds, on spare
    /// cores, so that the main thread seldom has to. Faults wait for whoever asks for that content.
    /// </summary>
    public static Task ReadAhead(params string[] first) => Task.WhenAll(
        ContentFiles.ReadAhead(first),
        Task.Run(() => SvgHeader.ReadAhead(FilesOf(".svg"))),
        Task.Run(() => OggHeader.ReadAhead(FilesOf(".ogg"))));

    /// <summary>
    /// Plans every template on a spare core, so that windows open without working out their layout first. Planning them all makes
    /// much garbage, and collecting it stops every thread, so the game asks for this once it has started.
    /// </summary>
    public static Task PlanAhead() => Task.Run(() => TemplatePlans.PlanAhead(Templates(PathsIn("", typeof(Template)))));

    /// <summary>Plans those templates on a spare core, so that building them later on the main thread only makes their nodes.</summary>
    public static Task PlanAhead(params string[] paths) => Task.Run(() => TemplatePlans.PlanAhead(Templates(paths)));

    public static T Load<T>(string path) where T : Asset =>
        Find<T>(path) ?? throw new ContentException($"There is no {typeof(T).Name} '{path}'.");

    /// <summary>Null if there is no such asset of that class.</summary>
    public static T? Find<T>(string path) where T : Asset => Find(path, typeof(T)) as T;

    /// <summary>Every such asset in a folder and below it, or in a library, in the order of their paths or as written.</summary>
    public static List<T> LoadAll<T>(string folderOrLibrary) where T : Asset =>
        [.. PathsIn(folderOrLibrary, typeof(T)).Select(Find<T>).OfType<T>()];

    public static Asset? Find(string path, Type type)
    {
        var extension = ExtensionOf(type);
        if (!Loaded.TryGetValue((path, extension), out var asset))
            asset = extension == ContentFiles.Yaml ? LoadYaml(path) : LoadFile(path, extension, type);
        if (asset is null && type == typeof(Asset))
            return Kinds.All(type).Where(kind => ExtensionOf(kind) != ContentFiles.Yaml).Select(kind => Find(path, kind)).FirstOrDefault(
                found => found is not null);
        return type.IsInstanceOfType(asset) ? asset : null;
    }

    /// <summary>The extensions of the assets that are files of their own format, such as art and sounds.</summary>
    internal static IEnumerable<string> FileExtensions =>
        Kinds.All(typeof(Asset)).Select(ExtensionOf).Where(extension => extension != ContentFiles.Yaml).Distinct();

    /// <summary>
    /// Whether a path holds an asset of that class. An asset of any class written in YAML is known by its entry alone, so that
    /// naming a folder of references loads none of them.
    /// </summary>
    internal static bool Exists(string path, Type type) =>
        (type == typeof(Asset) && (Loaded.ContainsKey((path, ContentFiles.Yaml)) || Describe(path) is not null)) || Find(path, type) is not null;

    internal static bool IsLoaded(string path, string extension) => Loaded.ContainsKey((path, extension));

    internal static IEnumerable<string> PathsIn(string folderOrLibrary, Type type)
    {
        var extension = ExtensionOf(type);
        var files = ContentFiles.List(folderOrLibrary, extension);
        return extension == ContentFiles.Yaml ? files.Prepend(folderOrLibrary).SelectMany(PathsInFile) : files;
    }

    internal static IEnumerable<string> PathsInFile(string path) => ContentFiles.Read(path) switch
    {
        null => [],
        var file => file[LibraryKey]?.Fields.Select(field => $"{path}#{field.Key}") ?? [path],
    };

    private static string ExtensionOf(Type type)
    {
        if (!Extensions.TryGetValue(type, out var extension))
            Extensions[type] = extension = type.GetCustomAttribute<AssetFileAttribute>()?.Extension ?? ContentFiles.Yaml;
        return extension;
    }

    private static Asset? LoadFile(string path, string extension, Type type) =>
        ContentFiles.Locate(path, extension) is { } file ? Keep((Asset)Kinds.Create(type, file), path, extension) : null;

    private static Asset? LoadYaml(string path)
    {
        if (Describe(path) is not var (entry, kind))
            return null;
        if (kind is null)
            return Keep(new Template(entry), path, ContentFiles.Yaml);

        // Kept before it is filled, so that assets can name each other in a ring.
        var asset = Keep((Asset)Kinds.Create(kind), path, ContentFiles.Yaml);
        new Binder(null).Fill(asset, entry);
        return asset;
    }

    /// <summary>What a path of YAML holds, and the class that it names: none for a template.</summary>
    private static (Entry Entry, Type? Kind)? Describe(string path)
    {
        var steps = path.Split('#', 2);
        var file = ContentFiles.Read(steps[0]);
        var entry = steps.Length == 1 ? file : file?[LibraryKey]?[steps[1]];
        if (entry is null || entry[LibraryKey] is not null)
            return null;

        // A library of one class may name it once, at its head.
        var kind = steps.Length == 2 && file!["of"] is { } common ? Kinds.Require(common.Text, typeof(Asset), common.Place) : null;
        if (entry.Fields is [{ NamesClass: true } only] && Kinds.Find(only.Key, typeof(Asset)) is { } named)
            (kind, entry) = (named, only.Value);
        return (entry, kind);
    }

    private static IEnumerable<string> FilesOf(string extension) =>
        ContentFiles.List("", extension).Select(path => ContentFiles.Locate(path, extension)).OfType<string>();

    /// <summary>The templates among those paths, described on whichever thread asks; those at fault are left out.</summary>
    private static IEnumerable<(Entry, string)> Templates(IEnumerable<string> paths)
    {
        foreach (var path in paths)
        {
            (Entry Entry, Type? Kind)? found;
            try
            {
                found = Describe(path);
            }
            catch (ContentException)
            {
                continue;
            }

            if (found is (var entry, null))
                yield return (entry, Asset.NameOf(path));
        }
    }

    private static Asset Keep(Asset asset, string path, string extension)
    {
        asset.AssetPath = path;
        return Loaded[(path, extension)] = asset;
    }
}
