using Brambleshire.Engine.Hosting;
using Brambleshire.Tools.Driver.Language;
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
        stream.SetLength(stream.Length / 2);
    }

    [Check("files", "Compares the number of files in the data folder that match a pattern, as in: files *.log = 5.")]
    public static Verdict Files(Play play, string pattern, Comparison wanted) =>
        wanted.Judge(Directory.GetFiles(App.DataFolder, pattern).Length);

    [Check("packed", "Reads a file with a stock MessagePack reader, and compares the value of a key in its map.")]
    public static Verdict Packed(Play play, string file, string key, Comparison wanted) =>
        wanted.Judge(MessagePackSerializer.Deserialize<Dictionary<string, object>>(File.ReadAllBytes(PathOf(file))).GetValueOrDefault(key));

    private static string PathOf(string file) => Path.Combine(App.DataFolder, file);
}
