/*
 * Fills the engine's App hooks with SDL calls. Connect installs them and reads the language once,
 * while OpenLink runs for each link and passes on only what its scheme or IsShippedPage allows.
 */
using Brambleshire.Engine.Content;
using Brambleshire.Engine.Diagnostics;
using Brambleshire.Engine.Hosting;
using static SDL.SDL3;

namespace Brambleshire.Desktop.Window;

/// <summary>Gives the game the system's clipboard, browser, screen saver and language.</summary>
internal static unsafe class SystemServices
{
    public static void Connect()
    {
        App.CopyToClipboard = text => SDL_SetClipboardText(text);
        App.OpenLink = OpenLink;
        App.KeepScreenAwake = isKept => _ = isKept ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        // SDL holds the screen saver off by default, so this lets it run until the game asks
        // otherwise.
        App.KeepScreenAwake(false);
        App.SystemLanguage = PreferredLanguage() ?? App.SystemLanguage;
    }

    // The system would open a file or start a program just as readily, and some links come from a server.
    private static bool OpenLink(string link)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var url) || !(url.Scheme is "http" or "https" or "mailto" || IsShippedPage(url)))
        {
            Log.Warning($"Only web and mail links and the game's own pages are opened, not {link}");
            return false;
        }

        if (SDL_OpenURL(url.AbsoluteUri))
            return true;

        Log.Warning($"{link} could not be opened: {SDL_GetError()}");
        return false;
    }

    /// <summary>
    /// The separator ends the root's name: without it, a root /game/pages would also admit
    /// /game/pages2/a.html.
    /// </summary>
    private static bool IsShippedPage(Uri url) =>
        url.IsFile && url.LocalPath.EndsWith(".html", StringComparison.Ordinal) && !url.LocalPath.Contains("..", StringComparison.Ordinal)
        && ContentFiles.Roots.Any(root => url.LocalPath.StartsWith(Path.GetFullPath(root) + Path.DirectorySeparatorChar, StringComparison.Ordinal));

    /// <summary>
    /// Looks only at the first locale. A three-letter code such as "fil" gives null, and Connect
    /// then keeps the language already set. The text is copied before the list is freed.
    /// </summary>
    private static string? PreferredLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var language = locales is not null && count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
        SDL_free(locales);
        return language is { Length: 2 } ? language.ToLowerInvariant() : null;
    }
}
