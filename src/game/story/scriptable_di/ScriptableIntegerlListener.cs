using System.Globalization;

namespace Brambleshire.Game.Story.ScriptableDI;

/// <summary>Passes a shared number on to whatever its template wires, and sets it from a drop-down.</summary>
public sealed class ScriptableIntegerlListener : Component
{
    public bool raiseOnEnable = true;
    public ScriptableInteger? valueToTrack;
    public Callback<int> onValueChanged = new();

    public void SetValue(int value) => onValueChanged.Invoke(value);

    /// <summary>An option that is no whole number changes nothing.</summary>
    public void SetValueFromDropdown(Dropdown? dropdown)
    {
        if (int.TryParse(dropdown?.SelectedText, CultureInfo.InvariantCulture, out var number))
            valueToTrack?.Value = number;
    }

    protected override void OnEnabled()
    {
        valueToTrack?.AddListener(SetValue);
        if (raiseOnEnable && valueToTrack is not null)
            SetValue(valueToTrack.Value);
    }

    protected override void OnDisabled() => valueToTrack?.RemoveListener(SetValue);
}
