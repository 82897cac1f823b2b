namespace Brambleshire.Game.Ui.Reactive.Binding;

/// <summary>The slow way to a public property or field, for a class without a resolver of its own.</summary>
public class ReflectionResolver : IResolver
{
    public virtual IReactiveProperty? Map(object? target, string name)
    {
        var type = target?.GetType();
        var member = type?.GetProperty(name) is { } property ? property.GetValue(target) : type?.GetField(name)?.GetValue(target);
        return member as IReactiveProperty;
    }
}
