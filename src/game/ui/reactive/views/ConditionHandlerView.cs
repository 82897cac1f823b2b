/*
 * Reduces a bound value to a yes or no and passes that on to an adapter. OnCreated casts the
 * authored condition and adapter to the types that T calls for. Each value then goes through
 * UpdateView, which stores the outcome of the check in ConditionalResult, and its subscriber
 * UpdateViewByCondition calls the adapter. Both subscriptions, to the target and to the result,
 * last from OnEnabled to OnDisabled.
 */
using Brambleshire.Game.Ui.Reactive.Adapters;
using Brambleshire.Game.Ui.Reactive.Binding;

namespace Brambleshire.Game.Ui.Reactive.Views;

/// <summary>Tests a bound value against a condition, and tells an adapter whenever the outcome flips.</summary>
public abstract class ConditionHandlerView<T> : View<T>, ICheckable
{
    [Authored]
    private ICondition? _condition;

    [Authored]
    private IAdapter? _adapter;

    protected IValueCondition<T>? Condition { get; private set; }

    protected IAdapter<bool>? Adapter { get; private set; }

    protected ReactiveProperty<bool> ConditionalResult { get; } = new();

    public IEnumerable<string> Faults() => TypeMismatch.Faults<IValueCondition<T>>(GetType().Name, _condition)
        .Concat(TypeMismatch.Faults<IAdapter<bool>>(GetType().Name, _adapter));

    protected override void OnCreated()
    {
        Condition = TypeMismatch.Cast<IValueCondition<T>>(_condition, this);
        Adapter = TypeMismatch.Cast<IAdapter<bool>>(_adapter, this);
    }

    protected override void OnEnabled()
    {
        if (Condition is null || !IsBound)
            return;

        // The outcome is worked out before subscribing, so this assignment does not reach
        // UpdateViewByCondition; the call below passes it on, if UpdateViewOnEnable is set.
        UpdateView(CurrentValue);
        ConditionalResult.Subscribe(UpdateViewByCondition);
        if (UpdateViewOnEnable)
            UpdateViewByCondition(ConditionalResult.Value);
        base.OnEnabled();
    }

    protected override void OnDisabled()
    {
        ConditionalResult.UnSubscribe(UpdateViewByCondition);
        base.OnDisabled();
    }

    /// <summary>
    /// Comparing with true turns the null of a missing condition into false.
    /// </summary>
    protected override void UpdateView(T value) => ConditionalResult.Value = Condition?.Check(value) == true;

    protected virtual void UpdateViewByCondition(bool outcome) => Adapter?.OnValueChanged(outcome);
}

/// <summary>A condition view of a whole number.</summary>
public sealed class IntConditionHandlerView : ConditionHandlerView<int>;

/// <summary>A condition view of a fractional number.</summary>
public sealed class FloatConditionHandlerView : ConditionHandlerView<float>;
