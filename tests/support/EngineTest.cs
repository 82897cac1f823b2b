using Brambleshire.Engine.Content;
using Brambleshire.Engine.Diagnostics;
using Brambleshire.Engine.Hosting;
using Brambleshire.Engine.Scenes;
using Brambleshire.Engine.Storage;
using Brambleshire.Engine.Timing;

[assembly: Xunit.v3.Parallelization(Mode = Xunit.Sdk.ParallelMode.None)]

namespace Brambleshire.Tests;

/// <summary>Gives a test a fresh engine, a data folder and content of its own. It fails on a logged error that it did not take.</summary>
public abstract class EngineTest : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("brambleshire-test-");
    private readonly List<string> _errors = [];

    protected EngineTest()
    {
        foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies().Where(IsOurs))
            Kinds.Register(assembly);
        Background.InOrder = true;
        FrameLoop.Reset();
        Chance.Seed(1);
        Screen.Locked = null;
        Screen.Resize(1280, 720);
        App.DataFolder = _folder.CreateSubdirectory("data").FullName;
        Preferences.Open(null);
        ContentFiles.Mount(ContentFolder);
        Log.Written += Record;
    }

    private string ContentFolder => Path.Combine(_folder.FullName, "content");

    public virtual void Dispose()
    {
        FrameLoop.Reset();
        Log.Written -= Record;
        ContentFiles.Unmount(ContentFolder);
        _folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
        Assert.True(_errors.Count == 0, string.Join('\n', _errors));
    }

    protected static void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Background.Settle();
            FrameLoop.Step();
        }
    }

    protected static void Pass(double seconds) => Step((int)Math.Round(seconds / Clock.FrameSeconds));

    /// <summary>Runs <paramref name="action"/> inside a frame, so that what it awaits resumes on the frame loop.</summary>
    protected static void InFrame(Action action)
    {
        FrameLoop.Post(action);
        Step();
    }

    /// <summary>The errors logged so far, which then no longer fail the test.</summary>
    protected List<string> TakeErrors()
    {
        var taken = _errors.ToList();
        _errors.Clear();
        return taken;
    }

    protected void WriteContent(string path, string yaml)
    {
        var file = Path.Combine(ContentFolder, path + ContentFiles.Yaml);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, yaml);
    }

    /// <summary>Instantiates a template written in the test.</summary>
    protected Node Build(string yaml, Node? parent = null)
    {
        var path = $"test/{Guid.NewGuid():N}/Root";
        WriteContent(path, yaml);
        return Assets.Load<Template>(path).Instantiate(parent);
    }

    private static bool IsOurs(System.Reflection.Assembly assembly) => assembly.GetName().Name?.StartsWith("Brambleshire.") == true;

    private void Record(LogKind kind, string text, string trace)
    {
        if (kind is not (LogKind.Info or LogKind.Warning))
            _errors.Add(trace == "" ? text : trace);
    }
}
