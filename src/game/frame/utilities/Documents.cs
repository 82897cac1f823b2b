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

    /// <summary>The address of the page in the player's language, for the system's browser; null if it is not shipped.</summary>
    public static string? AddressOf(string name)
    {
        var language = LocalizationManager.Instance?.GetLastUsedLanguage().ToString().ToLowerInvariant() ?? FirstLanguage;
        if (Locate(name, language) is { } file)
            return new Uri(file).AbsoluteUri;

        Log.Warning($"The page '{name}' is not in the content.");
        return null;
    }
}
