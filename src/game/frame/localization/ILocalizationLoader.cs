namespace Brambleshire.Game.Frame.Localization;

/// <summary>Fetches the texts of a language, by key.</summary>
public interface ILocalizationLoader
{
    Task<Dictionary<string, string>> LoadLocalization(LanguageCode language);

    void UnloadLocalization();
}
