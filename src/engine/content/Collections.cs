namespace Brambleshire.Engine.Content;

/// <summary>The generic collections that an authored member may be declared as.</summary>
internal static class Collections
{
    private static readonly Dictionary<Type, Type> Classes = new()
    {
        [typeof(List<>)] = typeof(List<>),
        [typeof(IReadOnlyList<>)] = typeof(List<>),
        [typeof(HashSet<>)] = typeof(HashSet<>),
        [typeof(Dictionary<,>)] = typeof(Dictionary<,>),
        [typeof(IReadOnlyDictionary<,>)] = typeof(Dictionary<,>),
    };

    /// <summary>Null unless <paramref name="type"/> is a list or a set.</summary>
    public static Type? ItemType(Type type) => IsKnown(type) && type.GenericTypeArguments is [var item] ? item : null;

    public static bool IsDictionary(Type type) => IsKnown(type) && type.GenericTypeArguments.Length == 2;

    public static Type ClassFor(Type type) => Classes[type.GetGenericTypeDefinition()].MakeGenericType(type.GenericTypeArguments);

    private static bool IsKnown(Type type) => type.IsGenericType && Classes.ContainsKey(type.GetGenericTypeDefinition());
}
