/*
 * Chooses by reflection which instance fields JsonRecordWriter writes and JsonRecordReader fills,
 * and keeps the array for each type, which callers share and must not change.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json.Serialization;

namespace Brambleshire.Engine.Storage;

/// <summary>The fields of a record that travel as JSON, in the order in which they are written.</summary>
internal static class JsonFields
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Cache = new();

    public static FieldInfo[] Of(Type type) => Cache.GetOrAdd(type, Find);

    /// <summary>
    /// Reflection on a derived type leaves out its base's private fields, so each level lists only
    /// what it declares and the recursion through Of puts the base's in front.
    /// </summary>
    private static FieldInfo[] Find(Type type) =>
    [
        .. type.BaseType is { } parent ? Of(parent) : [],
        .. type.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .Where(field => field.IsPublic || field.IsDefined(typeof(JsonIncludeAttribute)))
            .Where(field => !field.IsDefined(typeof(JsonIgnoreAttribute)) && !field.FieldType.IsAssignableTo(typeof(Delegate)))
            .OrderBy(field => field.MetadataToken),
    ];
}
