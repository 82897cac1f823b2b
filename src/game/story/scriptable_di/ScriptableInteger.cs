/*
 * Keeps one integer and passes each new value to its subscribers, which hear nothing on
 * subscribing and must read Value themselves for the current number.
 */
namespace Brambleshire.Game.Story.ScriptableDI;

/// <summary>A number that templates share. Only a change is told.</summary>
public sealed class ScriptableInteger : Asset
{
    [Authored] private int _value;

    private event Action<int>? onRaise;

    public int Value
    {
        get => _value;
        set
        {
            if (_value == value)
                return;

            // Stored before the raise, so a listener that reads Value already sees the new number.
            _value = value;
            Raise();
        }
    }

    public void Raise() => onRaise?.Invoke(_value);

    public void AddListener(Action<int> listener) => onRaise += listener;

    public void RemoveListener(Action<int> listener) => onRaise -= listener;
}
