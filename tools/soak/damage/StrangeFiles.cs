using System.Diagnostics;
using Brambleshire.Backend.Storage;

namespace Brambleshire.Tools.Soak.Damage;

/// <summary>
/// Puts what is no regular file where a stored file belongs: a pipe, which a reader would wait on for ever; a folder; and a link to
/// an endless device, which would be read until memory runs out. Each must be set aside as it stands, and said so.
/// </summary>
public static class StrangeFiles
{
    /// <summary>Far longer than any start takes, far shorter than for ever.</summary>
    private static readonly TimeSpan Slowest = TimeSpan.FromSeconds(10);

    /// <summary>Far more than reading a sample folder takes, far less than an endless device would.</summary>
    private const long MostBytes = 256L * 1024 * 1024;

    private static readonly (string Name, Action<string> Make)[] Kinds =
    [
        ("a pipe", MakePipe),
        ("a folder", path => Directory.CreateDirectory(path)),
        ("a link to an endless device", path => File.CreateSymbolicLink(path, "/dev/zero")),
    ];

    /// <returns>The faults, each named with its format and kind.</returns>
    public static List<string> Faults(IEnumerable<StoredFormat> formats, string sample, List<string> messages)
    {
        List<string> faults = [];
        foreach (var format in formats)
        {
            foreach (var (kind, make) in Kinds)
            {
                var folder = Path.Combine(sample, $"{format.Name}-strange");
                if (Directory.Exists(folder))
                    Directory.Delete(folder, recursive: true);
                Directory.CreateDirectory(folder);
                make(Path.Combine(folder, format.FileName));
                messages.Clear();
                if (Judge(format, folder, messages) is { } fault)
                    faults.Add($"{format.Name} as {kind}: {fault}");
            }

            Console.WriteLine($"damage {format.Name}: {Kinds.Length} things that are no regular file");
        }

        return faults;
    }

    private static string? Judge(StoredFormat format, string folder, List<string> messages)
    {
        var before = GC.GetTotalAllocatedBytes(precise: true);
        var reading = Task.Run(() => format.Read(folder));
        try
        {
            if (!reading.Wait(Slowest))
                return "it hangs";
        }
        catch (AggregateException error)
        {
            return $"it crashes: {error.InnerException?.GetType().Name}: {error.InnerException?.Message.Split('\n')[0]}";
        }

        if (GC.GetTotalAllocatedBytes(precise: true) - before > MostBytes)
            return "it is read without end";
        if (reading.Result)
            return "it is taken for a sound file";

        var aside = Directory.GetFileSystemEntries(folder, format.FileName + ".damaged*");
        if (aside is not [var kept] || FileKinds.Of(kept) != FileKind.Other)
            return "it is not kept as it stands";
        return messages.Any(message => message.Contains(Path.GetFileName(kept), StringComparison.Ordinal))
            ? null
            : "nobody is told where it is kept";
    }

    private static void MakePipe(string path)
    {
        using var making = Process.Start("mkfifo", [path]);
        making.WaitForExit();
    }
}
