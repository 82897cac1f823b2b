/*
 * Gives, for a type, the function that turns one entry into a value of it. The table starts with
 * the types listed here and grows by each further type that For is asked about. A type
 * implementing IAuthoredValue of itself gets a delegate to its own static Read, looked up by
 * reflection the first time.
 */
using System.Reflection;

namespace Brambleshire.Engine.Content;

/// <summary>The types that are written in a notation of their own instead of field by field.</summary>
internal static class Notations
{
    private static readonly Dictionary<Type, Func<Entry, object?>?> Readers = new()
    {
        [typeof(string)] = entry => entry.Text,
        [typeof(bool)] = entry => entry.Flag,
        [typeof(float)] = entry => entry.Number,
        [typeof(Entry)] = entry => entry,
        [typeof(Vector2)] = entry => ReadVector2(entry),
        [typeof(Vector3)] = entry => entry.Items.Count == 3 ? new Vector3(entry.Numbers(3)) : new Vector3(ReadVector2(entry), 0),
        [typeof(Vector4)] = entry => entry.IsText ? new Vector4(entry.Number) : new Vector4(entry.Numbers(4)),
    };

    public static Func<Entry, object?>? For(Type type)
    {
        // A stored null means the type was examined and has no notation, so only a missing key
        // leads to the interface search.
        if (!Readers.TryGetValue(type, out var reader))
            Readers[type] = reader = HasOwnNotation(type) ? OwnReader(type) : null;
        return reader;
    }

    /// <summary>One number stands for both.</summary>
    public static Vector2 ReadVector2(Entry entry) => entry.IsText ? new Vector2(entry.Number) : new Vector2(entry.Numbers(2));

    private static bool HasOwnNotation(Type type) => type.GetInterfaces().Any(face =>
        face.IsGenericType && face.GetGenericTypeDefinition() == typeof(IAuthoredValue<>) && face.GenericTypeArguments[0] == type);

    /// <summary>
    /// T.Read is a static interface member and needs a type parameter to be called through, hence
    /// the generic ReadOwn closed over the type here.
    /// </summary>
    private static Func<Entry, object?> OwnReader(Type type) =>
        typeof(Notations).GetMethod(nameof(ReadOwn), BindingFlags.NonPublic | BindingFlags.Static)!
            .MakeGenericMethod(type)
            .CreateDelegate<Func<Entry, object?>>();

    private static object? ReadOwn<T>(Entry entry) where T : IAuthoredValue<T> => T.Read(entry);
}
