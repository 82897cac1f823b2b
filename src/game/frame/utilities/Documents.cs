using Brambleshire.Game.Frame.Localization;

namespace Brambleshire.Game.Frame.Utilities;

/// <summary>The game's own pages, such as its privacy policy and its help, shipped with the content in each language.</summary>
public static class Documents
{
    public const string Folder = "frame/documents";

    private const string Extension = ".html";
    private const string FirstLanguage = "en";

    public static bool IsDocument(string link) => !link.Contains(':');

    /// <summary>The page's file in the player's language, else in the first language; null if neither is shipped.</summary>
    public static string? Locate(string name, string language) =>
        ContentFiles.Locate($"{Folder}/{language}/{name}", Extension) ?? ContentFiles.Locate($"{Folder}/{FirstLanguage}/{name}", Extension);

    /// <summary>Opens the page in the system's browser.</summary>
    public static void Open(string name)
    {
        var language = LocalizationManager.Instance?.GetLastUsedLanguage().ToString().ToLowerInvariant() ?? FirstLanguage;
        if (Locate(name, language) is { } file)
            App.OpenLink(new Uri(file).AbsoluteUri);
        else
            Log.Warning($"The page '{name}' is not in the content.");
    }
}
