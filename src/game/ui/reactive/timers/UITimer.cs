using Brambleshire.Game.Ui.Reactive.Adapters;
using Brambleshire.Game.Ui.Reactive.Binding;

namespace Brambleshire.Game.Ui.Reactive.Timers;

/// <summary>Follows a bound time for its whole life, also while disabled, and shows nothing until that first changes.</summary>
public abstract class BaseUITimer<T> : Component, ICheckable
{
    [Authored]
    private SyncReactiveProperty<T> _data = new();

    [Authored]
    private IAdapter? _adapter;

    protected IAdapter<T>? Adapter { get; private set; }

    public IEnumerable<string> Faults() => TypeMismatch.Faults<IAdapter<T>>(GetType().Name, _adapter);

    protected override void OnCreated()
    {
        Adapter = TypeMismatch.Cast<IAdapter<T>>(_adapter, this);
        _data.Subscribe(OnValueChanged);
    }

    protected override void OnDestroyed() => _data.UnSubscribe(OnValueChanged);

    protected abstract void OnValueChanged(T value);
}

/// <summary>Passes bound seconds to an adapter.</summary>
public sealed class UITimer : BaseUITimer<int>
{
    public void Test() => OnValueChanged(30);

    protected override void OnValueChanged(int value) => Adapter?.OnValueChanged(value);
}
