/*
 * Writes damaged copies of one sound sample per stored format into a scratch folder and has the
 * format read each of them. Run makes the samples and gathers faults, Soak loops over the copies
 * of one format, Judge turns a single reading into a fault or none, and Keep stores a copy that
 * shows a new fault. They share one list of messages, fed by the log and by standard error, which
 * Soak empties before each reading so that Judge hears only what that file caused.
 */
using System.Diagnostics;
using Brambleshire.Engine.Diagnostics;
using Brambleshire.Tools.Testing;

namespace Brambleshire.Tools.Soak.Damage;

/// <summary>
/// Damages each file that a start reads, in every way of <see cref="Damager"/>, and reads it. Nothing may crash, hang or
/// allocate wildly; a file that is read stays where it is, and one that is not is kept, byte for byte, and said so.
/// </summary>
public static class DamageSoak
{
    /// <summary>
    /// Runs counts files per format, shared among the six kinds of damage: 300 gives 50 of each.
    /// </summary>
    public static readonly Sizes Short = new(Runs: 300);
    public static readonly Sizes Full = new(Runs: 10_000);

    /// <summary>Far more than any sound file needs, far less than a trusted length of 2^31 would take.</summary>
    public const long MostBytes = 256L * 1024 * 1024;

    private static readonly TimeSpan Slowest = TimeSpan.FromSeconds(10);

    public static Job Job(Sizes size) => new("damage", () => Run(size.Runs));

    private static Outcome Run(int files)
    {
        var sample = Directory.CreateTempSubdirectory("brambleshire-damage-").FullName;
        var messages = new List<string>();
        Log.Written += (_, text, _) => messages.Add(text);
        var error = Console.Error;
        // Standard error belongs to the whole process, so the finally block must put the old
        // writer back.
        Console.SetError(new Heard(messages));
        try
        {
            if (SampleFolder.Make(sample) is { } failure)
                return Outcome.Fail(failure);

            StoredFormat[] formats =
            [
                new SaveFormat(), new PreferencesFormat(), new NotificationsFormat(), new DeviceIdFormat(), new DatabaseFormat(messages.Add),
                new KeyFormat("server key", "server.key"), new KeyFormat("share key", "share.key"), new KeyFormat("social key", "social.key"),
            ];
            var faults = formats.SelectMany(format => Soak(format, sample, files, messages)).ToList();
            faults.AddRange(StrangeFiles.Soak(formats, sample, messages));
            // Without faults no loop broke off early, so the count holds: 8 formats of 300 files
            // make 2400, plus the strange kinds for each format.
            return faults.Count == 0 ? new Outcome(formats.Length * (files + StrangeFiles.Kinds.Length), 0, 0, "") : Outcome.Fail(string.Join('\n', faults));
        }
        finally
        {
            Console.SetError(error);
            Directory.Delete(sample, recursive: true);
        }
    }

    /// <returns>The distinct faults, each with the first file that shows it.</returns>
    private static List<string> Soak(StoredFormat format, string sample, int files, List<string> messages)
    {
        var sound = File.ReadAllBytes(Path.Combine(sample, format.FileName));
        // Seeded anew for each format, so its damage does not depend on which formats ran before
        // it.
        var chance = new Random(Sizes.Seeds[0]);
        var folder = Path.Combine(sample, format.Name);
        var faults = new Dictionary<string, string>();
        var unreadable = 0;
        for (var file = 0; file < files; file++)
        {
            var kind = Damager.Kinds[file % Damager.Kinds.Length];
            var damaged = Damager.Damage(sound, kind, format.Dialect, chance);
            // A fresh folder for each file, or a copy set aside earlier would be taken for this
            // one's.
            if (Directory.Exists(folder))
                Directory.Delete(folder, recursive: true);
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(Path.Combine(folder, format.FileName), damaged);
            messages.Clear();

            var (fault, read) = Judge(format, folder, damaged, messages);
            unreadable += read ? 0 : 1;
            // Faults are told apart by their text, so a repeated one neither counts again nor
            // writes another file.
            if (fault is not null && !faults.ContainsKey(fault))
                faults[fault] = Keep(format, file, kind, damaged);
            // The stuck reading cannot be stopped and may still use the folder, so this format
            // ends here; the next ones still run.
            if (fault == "it hangs")
                break;
        }

        Console.WriteLine($"damage {format.Name}: {files} files, {unreadable} kept aside as unreadable, {faults.Count} faults");
        return [.. faults.Select(fault => $"{format.Name}: {fault.Key} ({fault.Value})")];
    }

    private static (string? Fault, bool Read) Judge(StoredFormat format, string folder, byte[] damaged, List<string> messages)
    {
        // Counted over all threads, since the reading runs on another one, and including what has
        // already been collected.
        var before = GC.GetTotalAllocatedBytes(precise: true);
        var reading = Task.Run(() => format.Read(folder));
        try
        {
            // A hang or a crash returns true for Read only to stay out of the unreadable count.
            if (!reading.Wait(Slowest))
                return ("it hangs", true);
        }
        catch (AggregateException error)
        {
            return ($"it crashes: {error.InnerException?.GetType().Name}: {error.InnerException?.Message.Split('\n')[0]}", true);
        }

        if (GC.GetTotalAllocatedBytes(precise: true) - before is var allocated and > MostBytes)
            return ($"it allocates {allocated / 1024 / 1024} MB", reading.Result);

        var path = Path.Combine(folder, format.FileName);
        var aside = Directory.GetFiles(folder, format.FileName + ".damaged*");
        if (reading.Result)
        {
            // The byte comparison is left out for formats that rewrite their file on reading.
            return aside.Length > 0 ? ("a file that was read is set aside", true)
                : !File.Exists(path) ? ("a file that was read is gone", true)
                : !format.ChangesWhenRead && !File.ReadAllBytes(path).SequenceEqual(damaged) ? ("a file that was read is changed", true)
                : (null, true);
        }

        // Exactly one file must be set aside; none, or two, is a fault as well.
        if (aside is not [var kept] || !File.ReadAllBytes(kept).SequenceEqual(damaged))
            return ("an unreadable file is not kept whole", false);
        if (!messages.Any(message => message.Contains(Path.GetFileName(kept), StringComparison.Ordinal)))
            return ("nobody is told where an unreadable file is kept", false);
        return (null, false);
    }

    /// <summary>Keeps a damaged file that shows a fault, so that it can be tried again.</summary>
    private static string Keep(StoredFormat format, int file, string kind, byte[] damaged)
    {
        // The sixth file's index is 5, so its name ends in "-5-deep-nesting"; a later run with the
        // same name overwrites it.
        var path = Repository.PathOf("artifacts", "damaged", $"{format.Name}-{file}-{kind.Replace(' ', '-')}");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, damaged);
        return Repository.Shorten(path);
    }

    /// <summary>What the readers print for the player, as the host's standard error would show it.</summary>
    private sealed class Heard(List<string> messages) : StringWriter
    {
        public override void WriteLine(string? value) => messages.Add(value ?? "");
    }
}
