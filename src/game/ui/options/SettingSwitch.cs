namespace Brambleshire.Game.Ui.Options;

/// <summary>A round switch that shows its state by its tint, and is struck through while off.</summary>
public sealed class SettingSwitch : Component
{
    [Authored] private Image _disc = null!;
    [Authored] private Node _strike = null!;
    [Authored] private Colour _enabledColor;
    [Authored] private Colour _disabledColor;

    public void Show(bool isOn)
    {
        _disc.Colour = isOn ? _enabledColor : _disabledColor;
        _strike.SetActive(!isOn);
    }
}
