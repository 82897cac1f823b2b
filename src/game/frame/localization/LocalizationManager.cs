using Brambleshire.Engine.Text;

namespace Brambleshire.Game.Frame.Localization;

/// <summary>Chooses, loads and remembers the language, and looks texts up in it.</summary>
public sealed class LocalizationManager
{
    public const string GAME_LANGUAGE = "game_language";

    private static readonly Dictionary<string, LanguageCode> SystemLanguages = new()
    {
        ["fr"] = LanguageCode.FR,
        ["de"] = LanguageCode.DE,
        ["it"] = LanguageCode.IT,
        ["ja"] = LanguageCode.JP,
        ["ko"] = LanguageCode.KO,
        ["pl"] = LanguageCode.PL,
        ["pt"] = LanguageCode.PT_BR,
        ["ru"] = LanguageCode.RU,
        ["es"] = LanguageCode.ES,
        ["uk"] = LanguageCode.UA,
    };

    private readonly ILocalizationLoader _localizationLoader;
    private bool _hasTexts;

    public LocalizationManager(ILocalizationLoader localizationLoader, LanguageCode[] availableLanguages)
    {
        _localizationLoader = localizationLoader;
        AvailableLanguages = availableLanguages;
        Instance = this;
    }

    /// <summary>Raised at start and at each switch, once the new texts are in place.</summary>
    public event Action<LanguageCode>? OnLanguageChanged;

    /// <summary>The manager built last. The start scene registers one before anything that shows text.</summary>
    public static LocalizationManager Instance { get; private set; } = null!;

    public LanguageCode[] AvailableLanguages { get; }

    public Task Initialize() => Initialize(GetLastUsedLanguage());

    /// <summary>The start reads the texts of the language that it will load while it builds the rest.</summary>
    public void ReadAhead() => _localizationLoader.ReadAhead(GetLastUsedLanguage());

    /// <summary>If the language fails to load, the task fails and nothing changes.</summary>
    public async Task Initialize(LanguageCode language)
    {
        var table = await _localizationLoader.LoadLocalization(language);
        _hasTexts = true;
        Texts.Use(table);
        Preferences.SetString(GAME_LANGUAGE, language.ToString());
        OnLanguageChanged?.Invoke(language);
    }

    public LanguageCode GetLastUsedLanguage()
    {
        var name = Preferences.GetString(GAME_LANGUAGE, GetSystemLanguageCode().ToString());
        if (Enum.TryParse(name, out LanguageCode language) && IsLanguageAvailable(language))
            return language;

        Preferences.SetString(GAME_LANGUAGE, nameof(LanguageCode.EN));
        return LanguageCode.EN;
    }

    public LanguageCode GetSystemLanguageCode() => SystemLanguages.GetValueOrDefault(App.SystemLanguage, LanguageCode.EN);

    public bool IsLanguageAvailable(LanguageCode language) => AvailableLanguages.Contains(language);

    /// <summary>The text of a key, with "{0}", "{1}"... filled in if there are parameters.</summary>
    public string GetValue(string? key, params string[]? parameters) =>
        _hasTexts || string.IsNullOrEmpty(key) ? Texts.Get(key, new ReadOnlySpan<object?>(parameters)) : Texts.Substitute(key);
}
