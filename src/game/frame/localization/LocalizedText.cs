using Brambleshire.Engine.Text;

namespace Brambleshire.Game.Frame.Localization;

/// <summary>Takes the text of the label beside it as a key, once, and keeps the label translated.</summary>
public class LocalizedText : Component, ICheckable
{
    private readonly LocalizationManager _localizationManager = LocalizationManager.Instance;
    private string _key = "";
    private Label _text = null!;
    private bool _initialized;

    public void UpdateTranslation() => UpdateTranslation("");

    /// <summary>
    /// A key that is not empty replaces the present one. A label that had no key at first does not start following the language.
    /// </summary>
    public void UpdateTranslation(string key)
    {
        if (!_initialized)
            Initialize();
        if (key != "")
            _key = key;
        _text.Text = _localizationManager.GetValue(_key);
    }

    public IEnumerable<string> Faults()
    {
        if (Node.Get<Label>() is not { } label)
            yield return "LocalizedText needs a label beside it";
        else if (label.Text != "" && new TextKeyAttribute().Fault(KeyOf(label)) is { } fault)
            yield return fault;
    }

    protected override void OnEnabled() => UpdateTranslation();

    protected override void OnDestroyed()
    {
        if (_initialized && _localizationManager is not null)
            _localizationManager.OnLanguageChanged -= OnLanguageChanged;
    }

    private void Initialize()
    {
        _text = Node.Require<Label>();
        _key = KeyOf(_text);
        _initialized = true;
        if (_key != "")
            _localizationManager.OnLanguageChanged += OnLanguageChanged;
    }

    private void OnLanguageChanged(LanguageCode language) => UpdateTranslation();

    // A template may give the label its key rather than its text.
    private static string KeyOf(Label label) => label.Key != "" ? label.Key : label.Text;
}
