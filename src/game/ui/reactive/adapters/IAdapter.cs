namespace Brambleshire.Game.Ui.Reactive.Adapters;

/// <summary>One way to show a bound value. A view's template picks the class and fills its fields.</summary>
public interface IAdapter;

/// <summary>Shows each value of the view's member.</summary>
public interface IAdapter<in T> : IAdapter
{
    void OnValueChanged(T value);
}

/// <summary>An adapter that is also told when its view is enabled and disabled.</summary>
public interface IEnableDisableAdapter<in T> : IAdapter<T>
{
    void OnViewEnabled(T value);

    void OnViewDisabled();
}

/// <summary>An adapter that is also told when its view starts and is destroyed.</summary>
public interface ILifetimeAdapter<in T> : IAdapter<T>
{
    void OnViewStarted(T value);

    void OnViewDestroyed();
}

/// <summary>Answers an event without a value.</summary>
public interface IReactiveEventAdapter : IAdapter
{
    void OnNotify();
}
