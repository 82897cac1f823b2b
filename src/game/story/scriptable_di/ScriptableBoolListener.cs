/*
 * Listens to the tracked flag while enabled, sending its value to one callback and the negation to
 * the other.
 */
namespace Brambleshire.Game.Story.ScriptableDI;

/// <summary>Passes a shared flag, and its opposite, on to whatever its template wires.</summary>
public sealed class ScriptableBoolListener : Component
{
    public bool raiseOnEnable = true;
    public ScriptableBool? valueToTrack;
    public Callback<bool> onValueChanged = new();
    public Callback<bool> onValueChangedInverse = new();

    public void SetValue(bool value)
    {
        onValueChanged.Invoke(value);
        onValueChangedInverse.Invoke(!value);
    }

    /// <summary>
    /// Writes to the shared flag, so other listeners hear it too, and this component's own
    /// callbacks fire only through its subscription.
    /// </summary>
    public void SwitchValue() => valueToTrack?.Value = !valueToTrack.Value;

    protected override void OnEnabled()
    {
        valueToTrack?.AddListener(SetValue);
        // Catches up on writes missed while disabled.
        if (raiseOnEnable && valueToTrack is not null)
            SetValue(valueToTrack.Value);
    }

    protected override void OnDisabled() => valueToTrack?.RemoveListener(SetValue);
}
