namespace Brambleshire.Game.Ui.Reactive.Binding;

/// <summary>Turns an object and a member's name into the bindable member.</summary>
public static class Binders
{
    private static readonly ReflectionResolver _reflectionResolver = new();
    private static Dictionary<Type, IResolver> _resolvers = [];

    static Binders() => BindersLoader.InitResolvers();

    /// <summary>Replaces the whole table. A resolver serves its exact class, not the subclasses.</summary>
    public static void AddResolvers(Dictionary<Type, IResolver> resolvers) => _resolvers = resolvers;

    public static bool HasResolver(Type type) => _resolvers.ContainsKey(type);

    public static IReactiveProperty? GetProperty(object? target, string name)
    {
        if (target is null)
            return null;
        if (_resolvers.TryGetValue(target.GetType(), out var resolver))
            return resolver.Map(target, name);

        Log.Warning($"Warning, used ReflectionResolver, Target:{target} name={name}");
        return target is Component { IsDestroyed: true } ? null : _reflectionResolver.Map(target, name);
    }
}
