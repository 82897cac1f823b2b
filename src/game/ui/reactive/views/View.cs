using Brambleshire.Game.Ui.Reactive.Binding;

namespace Brambleshire.Game.Ui.Reactive.Views;

/// <summary>Shows a bound value for as long as the component is enabled. Changes made meanwhile are not replayed.</summary>
public abstract class View<T> : Component
{
    [Authored] private bool _updateViewOnEnable = true;
    [Authored] private SyncReactiveProperty<T> _target = new();

    public SyncReactiveProperty<T> Target => _target;

    public bool UpdateViewOnEnable => _updateViewOnEnable;

    /// <summary>The binding has found its member.</summary>
    protected bool IsBound => Target.Property is not null;

    /// <summary>Only while <see cref="IsBound"/>.</summary>
    protected T CurrentValue => Target.Property!.Value;

    protected override void OnEnabled()
    {
        if (!IsBound)
            return;

        Target.Subscribe(UpdateView);
        if (UpdateViewOnEnable)
            UpdateView(CurrentValue);
    }

    protected override void OnDisabled() => Target.UnSubscribe(UpdateView);

    protected abstract void UpdateView(T value);
}
