/*
 * Ties a component to a bound list: OnEnabled subscribes it as the list's handler, OnDisabled ends
 * that, and subclasses supply the reaction to each kind of change.
 */
using Brambleshire.Game.Ui.Reactive.Binding;

namespace Brambleshire.Game.Ui.Reactive.Views;

/// <summary>Hears of every change to a bound list for as long as the component is enabled.</summary>
public abstract class ListView<T> : Component, IReactiveListEventHandler<T>
{
    [Authored]
    private bool _updateViewOnEnable = true;

    [Authored]
    private SyncReactiveList<T> _target = new();

    public SyncReactiveList<T> Target => _target;

    public abstract void OnAdd(T item);

    public abstract void OnClear();

    public abstract void OnInsert(int index, T item);

    public abstract void OnRemoveAt(int index);

    public abstract void OnReplace(int index, T item);

    public abstract void OnValueChanged(int index, T item);

    protected override void OnEnabled()
    {
        _target.Subscribe(this);
        // The present items are handed over only if the flag is set and the binding has a
        // Property; otherwise OnInitialize is skipped.
        if (_updateViewOnEnable && _target.Property is { } list)
            OnInitialize(list.Values);
    }

    protected override void OnDisabled() => _target.UnSubscribe(this);

    protected abstract void OnInitialize(IReadOnlyList<T> items);
}
