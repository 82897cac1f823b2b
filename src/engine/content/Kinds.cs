using System.Reflection;

namespace Brambleshire.Engine.Content;

/// <summary>The classes that content may name: those of the engine and of the assemblies that the host registers.</summary>
public static class Kinds
{
    private static readonly HashSet<Assembly> Assemblies = [];
    private static readonly Dictionary<string, List<Type>> ByName = [];

    // Listing the types of a large assembly takes a good part of a frame, and a spare core can do it while the window opens.
    private static Task _registering = Task.CompletedTask;

    static Kinds() => Add(typeof(Kinds).Assembly);

    public static void Register(Assembly assembly)
    {
        WaitForRegistering();
        Add(assembly);
    }

    /// <summary>Registers the assemblies on a spare core. Whatever asks for a class meanwhile waits until they are in.</summary>
    public static void RegisterAhead(Func<IEnumerable<Assembly>> assemblies)
    {
        WaitForRegistering();
        _registering = Task.Run(() =>
        {
            foreach (var assembly in assemblies())
                Add(assembly);
        });
    }

    /// <summary>The class of that name that is a <paramref name="baseType"/>. The assembly registered last wins.</summary>
    public static Type? Find(string name, Type baseType)
    {
        WaitForRegistering();
        return ByName.GetValueOrDefault(name)?.FindLast(baseType.IsAssignableFrom);
    }

    public static IEnumerable<Type> All(Type baseType)
    {
        WaitForRegistering();
        return ByName.Values.SelectMany(types => types).Where(baseType.IsAssignableFrom);
    }

    internal static Type Require(string name, Type baseType, Place place) =>
        Find(name, baseType) ?? throw new ContentException(place, $"no {baseType.Name} class '{name}'");

    internal static object Create(Type type, params object[] arguments) => Activator.CreateInstance(
        type,
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DoNotWrapExceptions,
        binder: null,
        arguments,
        culture: null)!;

    private static void WaitForRegistering()
    {
        if (!_registering.IsCompleted)
            _registering.GetAwaiter().GetResult();
    }

    private static void Add(Assembly assembly)
    {
        if (!Assemblies.Add(assembly))
            return;

        foreach (var type in assembly.GetTypes()
            .Where(type => type is { IsClass: true, IsAbstract: false, ContainsGenericParameters: false }))
        {
            if (!ByName.TryAdd(type.Name, [type]))
                ByName[type.Name].Add(type);
        }
    }
}
