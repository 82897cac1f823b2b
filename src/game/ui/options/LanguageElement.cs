/*
 * Fills one row of the language menu and reports clicks on it. Init stores the code and the
 * callback before a click can report anything; the click only passes the code on, and the menu
 * keeps the choice.
 */
using Brambleshire.Engine.Drawing;
using Brambleshire.Game.Frame.Localization;

namespace Brambleshire.Game.Ui.Options;

/// <summary>One language in the menu: its flag, its own name for itself and its code.</summary>
public sealed class LanguageElement : Component
{
    [Authored] private Label _languageT = null!;
    [Authored] private Label _nativeName = null!;
    [Authored] private Image _flag = null!;
    [Authored] private Dictionary<LanguageCode, Sprite> _flags = [];
    [Authored] private Toggle _toggle = null!;

    private LanguageCode _languageCode;
    private Action<LanguageCode>? _onLanguageChose;

    public void Init(LanguageCode code, ToggleGroup toggleGroup, Action<LanguageCode> onChose)
    {
        _languageCode = code;
        _onLanguageChose = onChose;
        _languageT.Text = code.ToString();
        _nativeName.Key = $"Language.{code}";
        // A language without an entry gets the default here, not an exception, so its row still
        // appears.
        _flag.OverrideSprite = _flags.GetValueOrDefault(code);
        _toggle.Group = toggleGroup;
    }

    public void SetToggleStatus(bool isOn) => _toggle.IsOn = isOn;

    public void OnLanguageChoseBClick() => _onLanguageChose?.Invoke(_languageCode);
}
