using Brambleshire.Engine.Text;

namespace Brambleshire.Game.Frame.Localization;

/// <summary>Loads a language through the catalog and joins its sheets off the main thread.</summary>
public sealed class LocalizationAssetsLoader(LocalizationConfig localizationConfig) : ILocalizationLoader
{
    private LanguageCode _loadedLanguage;

    public async Task<Dictionary<string, string>> LoadLocalization(LanguageCode language)
    {
        _loadedLanguage = language;
        var data = localizationConfig.GetLocalizationAsset(language) ?? throw new ContentException($"There are no texts for {language}.");
        try
        {
            var assets = await data.assetRef.LoadAsync() ?? throw new ContentException($"The texts for {language} did not load.");
            return await Background.Run(() => TextSheets.Join(assets.folder));
        }
        finally
        {
            // Another language may have been asked for meanwhile, so this releases its own reference, not the latest one.
            data.assetRef.Release();
        }
    }

    public void UnloadLocalization() => localizationConfig.GetLocalizationAsset(_loadedLanguage)?.assetRef.Release();

    public void ReadAhead(LanguageCode language)
    {
        if (localizationConfig.GetLocalizationAsset(language)?.assetRef.Key is { } key && Assets.Find<LocalizationAssets>(key) is { } assets)
            TextSheets.ReadAhead(assets.folder).Forget();
    }
}
