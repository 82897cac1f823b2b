namespace Brambleshire.Game.Frame.Localization;

/// <summary>The texts of one language: every sheet in one folder of <c>content/texts</c>.</summary>
public sealed class LocalizationAssets : Asset
{
    public LanguageCode langCode;
    public string folder = "";
}
