using Brambleshire.Game.Ui.Reactive.Adapters;
using Brambleshire.Game.Ui.Reactive.Binding;

namespace Brambleshire.Game.Ui.Reactive.Views;

/// <summary>Shows a bound value through several adapters, in order. They hear of values only.</summary>
public abstract class BaseArrayAdaptersView<T> : View<T>, ICheckable
{
    [Authored]
    private IAdapter?[] _adapters = [];

    protected IAdapter<T>?[] Adapters { get; private set; } = [];

    public IEnumerable<string> Faults() => TypeMismatch.Faults<IAdapter<T>>(GetType().Name, _adapters);

    protected override void OnCreated() => Adapters = Array.ConvertAll(_adapters, adapter => TypeMismatch.Cast<IAdapter<T>>(adapter, this));

    protected override void UpdateView(T value)
    {
        foreach (var adapter in Adapters)
            adapter?.OnValueChanged(value);
    }
}
