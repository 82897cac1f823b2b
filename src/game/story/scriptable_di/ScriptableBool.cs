namespace Brambleshire.Game.Story.ScriptableDI;

/// <summary>A flag that templates and tutors share. Every write is told, even of the same value.</summary>
public sealed class ScriptableBool : Asset
{
    [Authored] private bool _value;

    private event Action<bool>? onInvoke;

    public bool Value
    {
        get => _value;
        set
        {
            _value = value;
            InvokeEvent();
        }
    }

    public void InvokeEvent() => onInvoke?.Invoke(_value);

    public void AddListener(Action<bool> listener) => onInvoke += listener;

    public void RemoveListener(Action<bool> listener) => onInvoke -= listener;
}
