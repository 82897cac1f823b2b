namespace Brambleshire.Game.Ui.Reactive.Adapters;

/// <summary>Calls what the template has wired whenever the event is raised.</summary>
public sealed class CallbackAdapter : IReactiveEventAdapter
{
    [Authored]
    private Callback? _event;

    public void OnNotify() => _event?.Invoke();
}

/// <summary>Passes the flag to what the template has wired.</summary>
public class BoolCallbackAdapter : IAdapter<bool>
{
    [Authored]
    private Callback<bool>? _handler;

    public virtual void OnValueChanged(bool value) => _handler?.Invoke(value);
}

/// <summary>Passes the opposite of the flag to what the template has wired.</summary>
public sealed class BoolCallbackInvertedAdapter : BoolCallbackAdapter
{
    public override void OnValueChanged(bool value) => base.OnValueChanged(!value);
}

/// <summary>Passes the value to each of several wired callbacks, in order.</summary>
public abstract class ValueCallbackAdapter<T> : IAdapter<T>
{
    [Authored]
    private Callback<T>?[] _handlers = [];

    public void OnValueChanged(T value)
    {
        foreach (var handler in _handlers)
            handler?.Invoke(value);
    }
}

/// <summary>Passes a whole number to what the template has wired.</summary>
public sealed class IntCallbackAdapter : ValueCallbackAdapter<int>;

/// <summary>Passes a text to what the template has wired.</summary>
public sealed class StringCallbackAdapter : ValueCallbackAdapter<string>;
