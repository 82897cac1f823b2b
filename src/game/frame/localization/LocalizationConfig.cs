/*
 * Pairs languages with references to their texts, and lists separately which are on offer, so an
 * entry can exist without being offered. The loader and the start-up code read it, and Faults
 * checks the offered languages alone.
 */
using Brambleshire.Engine.Text;

namespace Brambleshire.Game.Frame.Localization;

/// <summary>The languages on offer, and where the texts of each are.</summary>
public sealed class LocalizationConfig : Asset, ICheckable
{
    [Authored] private LocalizationAssetsData[] _localizationDatas = [];
    [Authored] private LanguageCode[] _availableLanguages = [LanguageCode.EN];

    public LanguageCode[] AvailableLanguages => _availableLanguages;

    /// <summary>
    /// The first entry for a language wins; with none the result is null, on which LoadLocalization
    /// throws.
    /// </summary>
    public LocalizationAssetsData? GetLocalizationAsset(LanguageCode language) =>
        Array.Find(_localizationDatas, data => data.langCode == language);

    /// <summary>
    /// The defaults yield one fault: EN is offered, but there are no entries.
    /// </summary>
    public IEnumerable<string> Faults() =>
        _availableLanguages.Where(language => !HasTexts(language)).Select(language => $"{language} is offered but has no texts");

    private bool HasTexts(LanguageCode language) =>
        GetLocalizationAsset(language) is { } data
        && Assets.Find<LocalizationAssets>(data.assetRef.Key) is { } assets
        && TextSheets.Languages.Contains(assets.folder);
}

/// <summary>One language of a <see cref="LocalizationConfig"/>.</summary>
public sealed class LocalizationAssetsData
{
    public LanguageCode langCode;
    public AssetReference<LocalizationAssets> assetRef = null!;
}
