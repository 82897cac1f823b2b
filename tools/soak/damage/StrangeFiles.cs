using System.Diagnostics;
using Brambleshire.Engine.Storage;

namespace Brambleshire.Tools.Soak.Damage;

/// <summary>
/// Puts in the place of each file that a start reads what is no plain file, or no file of its size: a pipe that nobody writes, a
/// folder, a link to a device that gives bytes without end, a link to nothing, and a sparse file of 2 GB. Each must be refused at
/// once, without reading much, set aside as it is, and told.
/// </summary>
public static class StrangeFiles
{
    public static readonly string[] Kinds =
        OperatingSystem.IsWindows() ? ["folder", "sparse file"] : ["pipe", "folder", "endless device", "dangling link", "sparse file"];

    private const long SparseBytes = 2L * 1024 * 1024 * 1024;

    private static readonly TimeSpan Slowest = TimeSpan.FromSeconds(10);

    /// <returns>The faults, each with its file and kind.</returns>
    public static List<string> Soak(IEnumerable<StoredFormat> formats, string sample, List<string> messages)
    {
        List<string> faults = [];
        foreach (var format in formats)
        {
            var found = Kinds.Select(kind => Try(format, kind, Path.Combine(sample, $"{format.Name} as {kind}"), messages))
                .OfType<string>()
                .ToList();
            Console.WriteLine($"strange {format.Name}: {Kinds.Length} kinds, {found.Count} faults");
            faults.AddRange(found.Select(fault => $"{format.Name}: {fault}"));
        }

        return faults;
    }

    /// <returns>What went wrong, or null.</returns>
    private static string? Try(StoredFormat format, string kind, string folder, List<string> messages)
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, format.FileName);
        Make(path, kind);
        messages.Clear();
        _ = StoredFile.TakeSetAside();

        var before = GC.GetTotalAllocatedBytes(precise: true);
        var reading = Task.Run(() => format.Read(folder));
        try
        {
            // A reader held by the pipe is left to the end of the process.
            if (!reading.Wait(Slowest))
                return $"a {kind} hangs the start";
        }
        catch (AggregateException error)
        {
            return $"a {kind} crashes it: {error.InnerException?.GetType().Name}: {error.InnerException?.Message.Split('\n')[0]}";
        }

        // The game keeps a file aside under one name, the server under a numbered one.
        var aside = Directory.GetFileSystemEntries(folder, format.FileName + ".damaged*") is [var kept] ? kept : path + ".damaged";
        return GC.GetTotalAllocatedBytes(precise: true) - before > DamageSoak.MostBytes ? $"a {kind} makes it allocate wildly"
            : reading.Result ? $"a {kind} is taken for a file"
            : !IsKind(aside, kind) ? $"a {kind} is not set aside as it was"
            : !messages.Exists(message => message.Contains(Path.GetFileName(aside), StringComparison.Ordinal)) ? $"nobody is told of a {kind}"
            : !format.IsToldOf(aside) ? $"the player is not told of a {kind}"
            : null;
    }

    /// <summary>Puts a thing of one of the <see cref="Kinds"/> at the path, where nothing is.</summary>
    public static void Make(string path, string kind)
    {
        switch (kind)
        {
            case "pipe":
                using (var making = Process.Start("mkfifo", [path]))
                    making.WaitForExit();
                break;
            case "folder":
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            case "dangling link":
                File.CreateSymbolicLink(path, path + ".nowhere");
                break;
            case "sparse file":
                using (var sparse = File.Create(path))
                    sparse.SetLength(SparseBytes);
                break;
            default:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
        }
    }

    private static bool IsKind(string path, string kind) => kind switch
    {
        "pipe" => File.Exists(path) && !Directory.Exists(path) && new FileInfo(path).LinkTarget is null && new FileInfo(path).Length == 0,
        "folder" => Directory.Exists(Path.Combine(path, "inside")),
        "dangling link" => new FileInfo(path).LinkTarget?.EndsWith(".nowhere", StringComparison.Ordinal) == true,
        "sparse file" => new FileInfo(path) is { LinkTarget: null, Length: SparseBytes },
        _ => new FileInfo(path).LinkTarget == "/dev/zero",
    };
}
