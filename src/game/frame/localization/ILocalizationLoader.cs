namespace Brambleshire.Game.Frame.Localization;

/// <summary>Fetches the texts of a language, by key.</summary>
public interface ILocalizationLoader
{
    Task<Dictionary<string, string>> LoadLocalization(LanguageCode language);

    void UnloadLocalization();

    /// <summary>Starts reading the texts of a language on a spare core, so that loading them later does not wait for that.</summary>
    void ReadAhead(LanguageCode language);
}
