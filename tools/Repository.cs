namespace Brambleshire.Tools;

/// <summary>The checkout that the tools were built in.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot();

    /// <summary>Content that only tests use; the tools lay it over the game's.</summary>
    public static string Fixtures => PathOf("tests", "fixtures");

    public static string PathOf(params string[] parts) => Path.Combine([Root, .. parts]);

    /// <summary>A project's built assembly.</summary>
    public static string Built(string project) => PathOf("artifacts", "bin", project, "debug", project + ".dll");

    /// <summary>The shorter way to write a path in a message.</summary>
    public static string Shorten(string path) => path.StartsWith(Root, StringComparison.Ordinal) ? Path.GetRelativePath(Root, path) : path;

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Brambleshire.slnx")))
                return folder.FullName;
        }

        throw new InvalidOperationException("The tools run only inside the repository.");
    }
}
