namespace Brambleshire.Game.Ui.Reactive.Binding;

/// <summary>Installs every declared <see cref="Resolver{T}"/>. It runs by itself, before the first lookup.</summary>
public static class BindersLoader
{
    public static void InitResolvers() => Binders.AddResolvers(Kinds.All(typeof(IClassResolver))
        .Select(type => (IClassResolver)Activator.CreateInstance(type)!)
        .ToDictionary(resolver => resolver.Class, IResolver (resolver) => resolver));
}
