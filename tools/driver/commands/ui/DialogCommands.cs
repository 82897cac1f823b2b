/*
 * Opens windows that can't be opened by id alone, each command building the data its window needs
 * and passing it to Open.
 */
using Brambleshire.Game.Ui.Dialogs;
using Brambleshire.Game.Ui.Windows;
using Brambleshire.Tools.Driver.Language;

namespace Brambleshire.Tools.Driver.Commands.Ui;

/// <summary>Opens the small dialogs that need data to show.</summary>
public static class DialogCommands
{
    [Command("hint", "Shows a toast.")]
    public static void Hint(Play play, string text) => Open(play, WindowsConstants.HINT, new HintIncomingData { text = text });

    [Command("inform", "Shows a message in the info window.")]
    public static void Inform(Play play, string text) => Open(play, WindowsConstants.INFO, new InfoWindowIncomingData(text, -1, false));

    /// <summary>
    /// The address becomes the id of the one bundle on the list. The size is only what the window
    /// is told, and is not measured.
    /// </summary>
    [Command("offer download", "Asks the player to download the bundle at an address, said to be of that many bytes.")]
    public static void OfferDownload(Play play, string address, int bytes) =>
        Open(play, WindowsConstants.DOWNLOAD_BUNDLES,
            new DownloadReSourcesData { bundlesToLoad = [new() { Id = address }], downloadSize = bytes });

    /// <summary>
    /// Opens the window at once, then lets the game run for half a second so that the next command
    /// finds it on screen.
    /// </summary>
    private static void Open(Play play, string id, IncomingData data)
    {
        WindowsController.Instance.OpenImmediate(id, data);
        play.Wait(0.5);
    }
}
