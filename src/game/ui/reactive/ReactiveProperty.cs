/*
 * Holds a value and calls its subscribers only when an assignment really changes it. Subscribing
 * does not report the current value, so a new subscriber reads Value itself.
 */
namespace Brambleshire.Game.Ui.Reactive;

/// <summary>A value that tells its subscribers when it changes.</summary>
public class ReactiveProperty<T>(T value) : IReactiveProperty<T>
{
    private readonly EqualityComparer<T> _comparer = EqualityComparer<T>.Default;

    [Authored]
    private T _value = value;

    public ReactiveProperty() : this(default!)
    {
    }

    private event Action<T>? OnValueChanged;

    public virtual T Value
    {
        get => _value;
        set
        {
            // This also ends the echo between two properties that follow each other: the value
            // comes back equal and stops.
            if (_comparer.Equals(_value, value))
                return;

            _value = value;
            // The value is stored first, so callbacks that read it see the new one.
            Notify();
        }
    }

    public static implicit operator T(ReactiveProperty<T> property) => property.Value;

    public virtual void SetWithoutNotify(T value) => _value = value;

    public virtual void Subscribe(Action<T> callback) => OnValueChanged += callback;

    public virtual void UnSubscribe(Action<T> callback) => OnValueChanged -= callback;

    protected void Notify() => OnValueChanged?.Invoke(_value);
}
