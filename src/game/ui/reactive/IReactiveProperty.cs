namespace Brambleshire.Game.Ui.Reactive;

/// <summary>Anything a view can bind to by name: a value, an event or a list.</summary>
public interface IReactiveProperty;

/// <summary>A bindable that carries a value.</summary>
public interface IReactivePropertyValue : IReactiveProperty;

/// <summary>A value that can be read and watched.</summary>
public interface IReadOnlyReactiveProperty<T> : IReactivePropertyValue
{
    T Value { get; }

    void Subscribe(Action<T> callback);

    void UnSubscribe(Action<T> callback);
}

/// <summary>A value that can be read, written and watched.</summary>
public interface IReactiveProperty<T> : IReadOnlyReactiveProperty<T>
{
    new T Value { get; set; }

    void SetWithoutNotify(T value);
}

/// <summary>A bindable event that carries no value.</summary>
public interface IReactiveEvent : IReactiveProperty
{
    void Subscribe(Action callback);

    void UnSubscribe(Action callback);
}

/// <summary>A bindable list.</summary>
public interface IReactiveList : IReactiveProperty;
