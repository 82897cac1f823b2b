using Brambleshire.Game.Frame.Localization;

namespace Brambleshire.Game.Ui.Options;

/// <summary>The list of languages. A choice takes effect only when it is accepted.</summary>
public sealed class LanguageMenuRoot : Component
{
    [Authored] private Template _languageElementTemplate = null!;
    [Authored] private ToggleGroup _toggleGroup = null!;

    private readonly LocalizationManager _localizationManager = Locator.GetService<LocalizationManager>();
    private LanguageCode _checkedSelectedLanguage;

    /// <summary>Another language has been chosen since the menu was made; it stays so after an accept.</summary>
    private bool _needSwitchLanguage;

    public void OnLanguageAcceptBClick()
    {
        if (_needSwitchLanguage)
            _localizationManager.Initialize(_checkedSelectedLanguage).Forget();
    }

    protected override void OnStarted()
    {
        _checkedSelectedLanguage = _localizationManager.GetLastUsedLanguage();
        foreach (var code in Enum.GetValues<LanguageCode>().Where(_localizationManager.IsLanguageAvailable))
        {
            var element = _languageElementTemplate.Instantiate<LanguageElement>(_toggleGroup.Node);
            element.Init(code, _toggleGroup, OnLanguageChose);
            element.SetToggleStatus(code == _checkedSelectedLanguage);
        }
    }

    private void OnLanguageChose(LanguageCode code)
    {
        if (code == _checkedSelectedLanguage)
            return;

        _checkedSelectedLanguage = code;
        _needSwitchLanguage = true;
    }
}
