using System.Reflection;

namespace Brambleshire.Engine.Content;

/// <summary>Loads every content file and builds every template without activating it, and lists what is wrong.</summary>
public sealed class ContentCheck
{
    private static ContentCheck? _running;

    private readonly SortedSet<string> _faults = new(StringComparer.Ordinal);
    private readonly Queue<Action> _questions = new();

    /// <summary>Each fault begins with its file and line. Texts have a rule of their own, so their folder is passed over.</summary>
    public static IReadOnlyList<string> Run(string folder = "")
    {
        var check = _running = new ContentCheck();
        var bench = new Node(nameof(ContentCheck), active: false);
        try
        {
            foreach (var file in ContentFiles.List(folder, ContentFiles.Yaml).Where(path => !path.StartsWith("texts/")))
                check.Guard(file, () => check.CheckFile(file, bench));
            foreach (var rule in folder == "" ? Kinds.All(typeof(IContentRule)) : [])
                check.Guard(rule.Name, () => check._faults.UnionWith(((IContentRule)Kinds.Create(rule)).Faults()));
            if (folder == "")
                check._faults.UnionWith(Unnamed(ContentFiles.Roots[0]));
            return [.. check._faults];
        }
        finally
        {
            _running = null;
            bench.DestroyNow();
        }
    }

    /// <summary>Outside a check the fault is logged, and the game goes on with what it has.</summary>
    public static void Report(ContentException fault)
    {
        if (_running is null)
            Log.Error(fault.Message);
        else
            _running._faults.Add(fault.Message);
    }

    /// <summary>During a check, asks for more faults once the current file is built; otherwise does nothing.</summary>
    public static void Ask(Place place, Func<IEnumerable<string?>> faults) => _running?._questions.Enqueue(() =>
    {
        foreach (var fault in faults().OfType<string>())
            Report(new ContentException(place, fault));
    });

    internal static void Meet(object built, Place place)
    {
        if (_running is not null && built is ICheckable checkable)
            Ask(place, checkable.Faults);
    }

    internal static void Meet(AuthoredMember member, Entry value)
    {
        if (_running is null || member.Info.GetCustomAttribute<NameAttribute>() is not { } names)
            return;

        foreach (var name in value.Items.Where(item => item.IsText && item.Text != ""))
            Ask(name.Place, () => [names.Fault(name.Text)]);
    }

    /// <summary>
    /// Art and sounds are named only from content, so once all of it is built, a file of the shipped root that nothing has loaded
    /// is left over. Mounted folders, such as the tests' fixtures, are passed over.
    /// </summary>
    internal static IEnumerable<string> Unnamed(string root) =>
        from extension in Assets.FileExtensions
        from path in ContentFiles.ListIn(root, extension)
        where !Assets.IsLoaded(path, extension)
        select $"{path}{extension}: nothing names it; name it from content, or delete it";

    private void CheckFile(string file, Node bench)
    {
        foreach (var path in Assets.PathsInFile(file))
            Guard(path, () => (Assets.Find(path, typeof(Asset)) as Template)?.BuildForCheck(bench));
        while (_questions.TryDequeue(out var question))
            Guard(file, question);
    }

    private void Guard(string subject, Action work)
    {
        try
        {
            work();
        }
        catch (Exception error)
        {
            _faults.Add(error is ContentException ? error.Message : $"{subject}: {error}");
        }
    }
}
