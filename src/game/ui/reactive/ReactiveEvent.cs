namespace Brambleshire.Game.Ui.Reactive;

/// <summary>An event without a value that views can bind to.</summary>
public class ReactiveEvent : IReactiveEvent
{
    private event Action? OnEvent;

    public virtual void Subscribe(Action callback) => OnEvent += callback;

    public virtual void UnSubscribe(Action callback) => OnEvent -= callback;

    public void Notify() => OnEvent?.Invoke();
}

/// <summary>An event with a value. Views bind to it as to a property, but it also notifies when the value repeats.</summary>
public class ReactiveEvent<T>(T value) : IReadOnlyReactiveProperty<T>
{
    [Authored]
    private T _value = value;

    public ReactiveEvent() : this(default!)
    {
    }

    private event Action<T>? OnValueChanged;

    public virtual T Value => _value;

    public void Notify(T value)
    {
        _value = value;
        Notify();
    }

    public void SetWithoutNotify(T value) => _value = value;

    public virtual void Subscribe(Action<T> callback) => OnValueChanged += callback;

    public virtual void UnSubscribe(Action<T> callback) => OnValueChanged -= callback;

    protected void Notify() => OnValueChanged?.Invoke(_value);
}
