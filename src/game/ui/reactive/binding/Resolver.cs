using System.Reflection;

namespace Brambleshire.Game.Ui.Reactive.Binding;

/// <summary>A resolver that serves exactly one class.</summary>
public interface IClassResolver : IResolver
{
    Type Class { get; }
}

/// <summary>
/// The table of a class's public bindable properties, generated once, so that a lookup needs no reflection. Beside each class that
/// views bind to, declare <c>public sealed class Resolver_Name : Resolver&lt;Name&gt;;</c> and <see cref="BindersLoader"/> installs it.
/// </summary>
public abstract class Resolver<T> : IClassResolver where T : class
{
    private static readonly Dictionary<string, Func<T, IReactiveProperty?>> map = typeof(T)
        .GetProperties(BindingFlags.Instance | BindingFlags.Public)
        .Where(IsBindable)
        .ToDictionary(property => property.Name, property => property.GetMethod!.CreateDelegate<Func<T, IReactiveProperty?>>());

    public Type Class => typeof(T);

    public IReactiveProperty? Map(object? target, string name) =>
        target is T owner && map.TryGetValue(name, out var read) ? read(owner) : null;

    private static bool IsBindable(PropertyInfo property) =>
        property.PropertyType.IsAssignableTo(typeof(IReactiveProperty)) && !property.IsDefined(typeof(IgnoreGenerationAttribute));
}
