using Brambleshire.Engine.Hosting;

namespace Brambleshire.Outside.Sharing;

/// <summary>Stands in for a phone's share sheet: the text goes to the clipboard.</summary>
public static class ShareSheet
{
    public static void Share(string text) => App.CopyToClipboard(text);
}
