/*
 * Lets two players share one data folder by swapping the files that tell them apart. Switch ends
 * the play, exchanges the files, and hands over to a new start, with a link from the watched
 * clipboard if there is one.
 */
using Brambleshire.Engine.Hosting;
using Brambleshire.Engine.Storage;
using Brambleshire.Game.Server.Saves;
using Brambleshire.Tools.Driver.Language;

namespace Brambleshire.Tools.Driver.Commands.Server;

/// <summary>Two players on one server, who take turns with the data folder.</summary>
public static class SecondPlayerCommands
{
    private static readonly string[] PlayersFiles = [StorageController.SAVE_FILENAME, Preferences.FileName, "device_id"];

    [Command("watch clipboard", "From here on, keeps what the game copies, in place of the system's clipboard.")]
    public static void Watch(Play play) => App.CopyToClipboard = text => play.State<Clipboard>().Text = text;

    [Command("switch player", "Restarts as the other of two players, from any link on the watched clipboard. Takes options.")]
    public static void Switch(Play play, string[] options)
    {
        // The play ends before the files move, as a running game could write over those just put
        // in place.
        play.End();
        foreach (var name in PlayersFiles)
            Swap(Path.Combine(App.DataFolder, name));

        var link = Array.Find(play.State<Clipboard>().Text.Split(' '), word => word.StartsWith("http", StringComparison.Ordinal));
        play.HandOver(PlayFlags.Parse(link is null ? options : [.. options, "--link", link]));
    }

    private static void Swap(string path)
    {
        var (waiting, leaving) = ($"{path}.other", $"{path}.leaving");
        // Three moves exchange the two through a third name. At the first switch nothing is
        // waiting, so the path stays empty and the second player starts without that file.
        foreach (var (from, to) in new[] { (path, leaving), (waiting, path), (leaving, waiting) })
        {
            if (File.Exists(from))
                File.Move(from, to);
        }
    }

    private sealed class Clipboard
    {
        public string Text { get; set; } = "";
    }
}
