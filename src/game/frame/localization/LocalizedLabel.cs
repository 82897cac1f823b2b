/*
 * Shows the text of an authored key and sets it again whenever the manager announces a new
 * language. Creation and SetLocalizeKey both go through Initialize, which subscribes and fills in
 * the text. The manager is fetched while the label is constructed, so one must have been built
 * before.
 */
using Brambleshire.Engine.Text;

namespace Brambleshire.Game.Frame.Localization;

/// <summary>A label that carries its key, and follows the language.</summary>
public sealed class LocalizedLabel : Label
{
    [Authored, TextKey] private string _localizeKey = "";
    private readonly LocalizationManager _localizationManager = LocalizationManager.Instance;
    private bool _initialized;

    /// <summary>An empty key leaves the text as it is, and stops it following the language.</summary>
    public void SetLocalizeKey(string key)
    {
        // Must precede Initialize, which subscribes again; otherwise each change of key would
        // leave one more handler behind.
        if (_initialized)
            _localizationManager.OnLanguageChanged -= OnLanguageChanged;
        _localizeKey = key;
        Initialize();
    }

    protected override void OnCreated()
    {
        Initialize();
        base.OnCreated();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (_initialized && _localizationManager is not null)
            _localizationManager.OnLanguageChanged -= OnLanguageChanged;
    }

    private void Initialize()
    {
        _initialized = _localizeKey != "";
        if (!_initialized)
            return;

        _localizationManager.OnLanguageChanged += OnLanguageChanged;
        Text = _localizationManager.GetValue(_localizeKey);
    }

    private void OnLanguageChanged(LanguageCode language)
    {
        if (_initialized)
            Text = _localizationManager.GetValue(_localizeKey);
    }
}
