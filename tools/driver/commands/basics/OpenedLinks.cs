/*
 * Takes the place of the system's browser: Attach sets App.OpenLink to a handler that logs and
 * records each link. The command and the check find the record and the missing flag through
 * play.State.
 */
using Brambleshire.Engine.Diagnostics;
using Brambleshire.Engine.Hosting;
using Brambleshire.Tools.Driver.Language;

namespace Brambleshire.Tools.Driver.Commands.Basics;

/// <summary>The links that the game asked the system's browser to open, which under the driver opens none.</summary>
public sealed class OpenedLinks
{
    private readonly List<string> _links = [];
    private bool _isMissing;

    /// <summary>
    /// A link is recorded even when the browser is missing, so the check still finds it; only the
    /// returned value tells the caller that nothing opened.
    /// </summary>
    public void Attach() => App.OpenLink = link =>
    {
        Log.Info(_isMissing ? $"No browser opens {link}" : $"The browser would open {link}");
        _links.Add(link);
        return !_isMissing;
    };

    [Command("browser missing", "The system opens no browser for a link, as on a machine that has none.")]
    public static void Missing(Play play) => play.State<OpenedLinks>()._isMissing = true;

    [Check("link", "The game has asked the browser to open a link that contains this, and the link's file, if any, exists.")]
    public static Verdict Opened(Play play, string part)
    {
        var links = play.State<OpenedLinks>()._links;
        var seen = $"the opened links are [{string.Join(", ", links)}]";
        // Only the first match in order of opening is judged. A web link holds by matching alone,
        // while a file link also needs its file on disk.
        return links.Find(link => link.Contains(part, StringComparison.Ordinal)) is { } found
            ? new Verdict(!Uri.TryCreate(found, UriKind.Absolute, out var url) || !url.IsFile || File.Exists(url.LocalPath), seen)
            : new Verdict(false, seen);
    }
}
