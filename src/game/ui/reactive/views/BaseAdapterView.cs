using Brambleshire.Game.Ui.Reactive.Adapters;
using Brambleshire.Game.Ui.Reactive.Binding;

namespace Brambleshire.Game.Ui.Reactive.Views;

/// <summary>Shows a bound value through one adapter, and tells it of the view's life if it wants to know.</summary>
public abstract class BaseAdapterView<T> : View<T>, ICheckable
{
    [Authored]
    private IAdapter? _adapter;

    protected IAdapter<T>? Adapter { get; private set; }

    public IEnumerable<string> Faults() => TypeMismatch.Faults<IAdapter<T>>(GetType().Name, _adapter);

    protected override void OnCreated() => Adapter = TypeMismatch.Cast<IAdapter<T>>(_adapter, this);

    protected override void OnEnabled()
    {
        if (Adapter is IEnableDisableAdapter<T> adapter && IsBound)
            adapter.OnViewEnabled(CurrentValue);
        base.OnEnabled();
    }

    protected override void OnStarted()
    {
        if (Adapter is ILifetimeAdapter<T> adapter && IsBound)
            adapter.OnViewStarted(CurrentValue);
    }

    protected override void OnDisabled()
    {
        (Adapter as IEnableDisableAdapter<T>)?.OnViewDisabled();
        base.OnDisabled();
    }

    protected override void OnDestroyed() => (Adapter as ILifetimeAdapter<T>)?.OnViewDestroyed();

    protected override void UpdateView(T value) => Adapter?.OnValueChanged(value);
}
