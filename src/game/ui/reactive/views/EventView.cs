using Brambleshire.Game.Ui.Reactive.Adapters;
using Brambleshire.Game.Ui.Reactive.Binding;

namespace Brambleshire.Game.Ui.Reactive.Views;

/// <summary>Answers a bound event for as long as the component is enabled.</summary>
public abstract class EventView : Component
{
    [Authored] private SyncReactiveEvent _target = new();

    public SyncReactiveEvent Target => _target;

    protected override void OnEnabled() => Target.Subscribe(UpdateView);

    protected override void OnDisabled() => Target.UnSubscribe(UpdateView);

    protected abstract void UpdateView();
}

/// <summary>Passes a bound event to an adapter.</summary>
public sealed class ReactiveEventHandlerView : EventView
{
    [Authored]
    private IReactiveEventAdapter? _adapter;

    protected override void UpdateView() => _adapter?.OnNotify();
}
