/*
 * Works on the files in the game's data folder directly, without going through the game's storage
 * code. The commands delete, shorten, replace or re-mode a file that PathOf finds by its name
 * relative to the folder. The checks read the disk anew each time, so they see what has been
 * written and not what the game still holds in memory.
 */
using Brambleshire.Engine.Hosting;
using Brambleshire.Tools.Driver.Language;
using Brambleshire.Tools.Soak.Damage;
using MessagePack;

namespace Brambleshire.Tools.Driver.Commands.Server;

/// <summary>Damages and inspects the data folder behind the game's back. Follow damage with "crash", as a quit would mend it.</summary>
public static class DataFolderCommands
{
    [Command("delete", "Deletes a file of the data folder.")]
    public static void Delete(Play play, string file) => File.Delete(PathOf(file));

    [Command("garble", "Cuts a file of the data folder off in the middle.")]
    public static void Garble(Play play, string file)
    {
        using var stream = File.OpenWrite(PathOf(file));
        // Keeps the first half, rounded down: 101 bytes become 50.
        stream.SetLength(stream.Length / 2);
    }

    [Command("strange", "Puts in the place of a file of the data folder a pipe, a folder, an endless device, a dangling link, or a sparse file of 2 GB.")]
    public static void Strange(Play play, string file, string kind)
    {
        var path = PathOf(file);
        // Clears the path before something of another kind is made there. A file that is already
        // missing is no error.
        File.Delete(path);
        StrangeFiles.Make(path, StrangeKinds.GetValueOrDefault(kind)
            ?? throw new PlayFailure($"No strange file is called {kind}: {string.Join(", ", StrangeKinds.Keys)}."));
    }

    [Command("chmod", "Sets the mode of a file of the data folder, in octal, as in: chmod state 644.")]
    public static void ChangeMode(Play play, string file, string mode)
    {
        if (OperatingSystem.IsWindows())
            throw new PlayFailure("This system has no modes of files.");
        // The digits are read in base 8, so 644 becomes 0b110_100_100: the owner reads and writes,
        // all others only read.
        File.SetUnixFileMode(PathOf(file), (UnixFileMode)Convert.ToInt32(mode, 8));
    }

    [Check("private", "The data folder and everything in it can be read and written by their owner only.")]
    public static Verdict Private(Play play)
    {
        // The lower six permission bits are those of the group and of everyone else. Mode 600
        // shares none of them and passes; 644 shares 044 and is reported.
        const UnixFileMode others = (UnixFileMode)0b000_111_111;
        if (OperatingSystem.IsWindows())
            return true;

        List<string> shared = [];
        // The enumeration yields only what lies below the folder, so the folder itself is put in
        // front to be checked too.
        foreach (var path in Directory.EnumerateFileSystemEntries(App.DataFolder, "*", SearchOption.AllDirectories).Prepend(App.DataFolder))
        {
            if (File.GetUnixFileMode(path) is var mode && (mode & others) != 0)
                shared.Add($"{Path.GetRelativePath(App.DataFolder, path)} {Convert.ToString((int)mode, 8)}");
        }

        return new Verdict(shared.Count == 0, string.Join(", ", shared));
    }

    [Check("files", "Compares the number of files in the data folder that match a pattern, as in: files *.log = 5.")]
    public static Verdict Files(Play play, string pattern, Comparison wanted) =>
        wanted.Judge(Directory.GetFiles(App.DataFolder, pattern).Length);

    /// <summary>
    /// A key that the map lacks is judged as null, not as a failure to read.
    /// </summary>
    [Check("packed", "Reads a file with a stock MessagePack reader, and compares the value of a key in its map.")]
    public static Verdict Packed(Play play, string file, string key, Comparison wanted) =>
        wanted.Judge(MessagePackSerializer.Deserialize<Dictionary<string, object>>(File.ReadAllBytes(PathOf(file))).GetValueOrDefault(key));

    /// <summary>
    /// Maps the word given in the command to the name that StrangeFiles.Make takes; the keys also
    /// make up the list in the failure message.
    /// </summary>
    private static readonly Dictionary<string, string> StrangeKinds = new()
    {
        ["pipe"] = "pipe",
        ["folder"] = "folder",
        ["endless"] = "endless device",
        ["dangling"] = "dangling link",
        ["sparse"] = "sparse file",
    };

    private static string PathOf(string file) => Path.Combine(App.DataFolder, file);
}
