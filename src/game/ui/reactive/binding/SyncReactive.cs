namespace Brambleshire.Game.Ui.Reactive.Binding;

/// <summary>A view's link to a member of another object.</summary>
public interface ISyncReactive
{
    /// <summary>It names no member, or its object is gone.</summary>
    bool IsNull();
}

/// <summary>A binding that looks its member up on first use, and keeps it once found.</summary>
public abstract class SyncReactive<TMember> : MemberReference, ISyncReactive, ICheckable where TMember : class, IReactiveProperty
{
    private TMember? _property;

    public TMember? Property => _property ??= LookUp();

    public bool IsNull() => Target is null or Component { IsDestroyed: true } || PropertyName == "";

    public IEnumerable<string> Faults()
    {
        if (Target?.GetType() is not { } type)
            return [];
        if (!Binders.HasResolver(type))
            return [$"{type.Name} needs a resolver: 'public sealed class Resolver_{type.Name} : Resolver<{type.Name}>;'"];

        return Binders.GetProperty(Target, PropertyName) switch
        {
            null => [$"{type.Name} has no public reactive property '{PropertyName}'"],
            TMember => [],
            var other => [TypeMismatch.Describe(PropertyName, other, typeof(TMember))],
        };
    }

    private TMember? LookUp() => TypeMismatch.Cast<TMember>(Binders.GetProperty(Target, PropertyName), PropertyName);
}

/// <summary>A binding to a value, or to an event that carries one.</summary>
public sealed class SyncReactiveProperty<T> : SyncReactive<IReadOnlyReactiveProperty<T>>
{
    public void Subscribe(Action<T> callback) => Property?.Subscribe(callback);

    public void UnSubscribe(Action<T> callback) => Property?.UnSubscribe(callback);
}

/// <summary>A binding to an event without a value.</summary>
public sealed class SyncReactiveEvent : SyncReactive<IReactiveEvent>
{
    public void Subscribe(Action callback) => Property?.Subscribe(callback);

    public void UnSubscribe(Action callback) => Property?.UnSubscribe(callback);
}

/// <summary>A binding to a list.</summary>
public sealed class SyncReactiveList<T> : SyncReactive<ReactiveList<T>>
{
    public void Subscribe(IReactiveListEventHandler<T> listener) => Property?.Subscribe(listener);

    public void UnSubscribe(IReactiveListEventHandler<T> listener) => Property?.UnSubscribe(listener);
}
