/*
 * Builds objects from parsed JSON, led by the type that is wanted. Read picks a branch by the
 * element's kind and that type; list entries, map values and record fields come back through it,
 * so a value that does not fit is dropped at its own level and its neighbours survive. Numbers,
 * flags and texts end in ReadScalar, which works from text alone.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;

namespace Brambleshire.Engine.Storage;

/// <summary>
/// The reading half of <see cref="Json"/>. Null stands for "does not fit", which leaves a field alone and drops a list entry.
/// </summary>
internal static class JsonRecordReader
{
    public static object? Read(JsonElement element, Type type)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        // An enumeration reports the type code of its underlying number, so it counts as a scalar,
        // as text and decimal do.
        var isScalar = Type.GetTypeCode(type) != TypeCode.Object;
        var isList = type.IsAssignableTo(typeof(IList));
        return element.ValueKind switch
        {
            JsonValueKind.Null => null,
            JsonValueKind.Array => isList ? ReadList(element, type) : null,
            JsonValueKind.Object when type.IsAssignableTo(typeof(IDictionary)) => ReadMap(element, type),
            JsonValueKind.Object => isScalar || isList ? null : ReadRecord(element, type),
            JsonValueKind.String => isScalar ? ReadScalar(element.ToString(), type) : null,
            _ => isScalar ? ReadScalar(element.GetRawText(), type) : null,
        };
    }

    /// <summary>Peers are loose about quoting, so "7" and 7 both fill a number or a text.</summary>
    private static object? ReadScalar(string text, Type type)
    {
        if (type == typeof(string))
            return text;
        // Takes a member's name as well as the number that the writer puts out.
        if (type.IsEnum)
            return Enum.TryParse(type, text, out var named) ? named : null;
        // Other text falls through to the number below, so 1 becomes true and 0 false.
        if (type == typeof(bool) && bool.TryParse(text, out var flag))
            return flag;

        var culture = CultureInfo.InvariantCulture;
        // Too large a number parses as infinity, so 1e39 is refused for a float.
        if (type == typeof(float))
            return float.TryParse(text, NumberStyles.Float, culture, out var single) && float.IsFinite(single) ? single : null;
        if (type == typeof(double))
            return double.TryParse(text, NumberStyles.Float, culture, out var real) && double.IsFinite(real) ? real : null;
        if (!decimal.TryParse(text, NumberStyles.Float, culture, out var number))
            return null;

        try
        {
            // ChangeType would round, so the fraction is cut off first: 2.7 gives 2 for an int.
            // 300 for a byte overflows and gives null.
            return Convert.ChangeType(type == typeof(decimal) ? number : decimal.Truncate(number), type, culture);
        }
        catch (OverflowException)
        {
            return null;
        }
    }

    private static IList ReadList(JsonElement element, Type type)
    {
        // A list that is not an array needs its item type as first type argument and a constructor
        // that accepts an array of it, as List has.
        var itemType = type.GetElementType() ?? type.GenericTypeArguments[0];
        var items = new ArrayList();
        foreach (var entry in element.EnumerateArray())
        {
            // Later entries move up: [1,"x",3] read as int[] gives 1 and 3.
            if (Read(entry, itemType) is { } item)
                items.Add(item);
        }

        var array = items.ToArray(itemType);
        return type.IsArray ? array : (IList)Activator.CreateInstance(type, [array])!;
    }

    private static IDictionary ReadMap(JsonElement element, Type type)
    {
        var map = (IDictionary)Create(type);
        var arguments = type.GenericTypeArguments;
        foreach (var entry in element.EnumerateObject())
        {
            // Keys arrive as text and are converted like scalars. If two give the same key, the
            // later value wins.
            if (ReadScalar(entry.Name, arguments[0]) is { } key && Read(entry.Value, arguments[1]) is { } value)
                map[key] = value;
        }

        return map;
    }

    private static object ReadRecord(JsonElement element, Type type)
    {
        var record = Create(type);
        foreach (var field in JsonFields.Of(type))
        {
            // The record is held as an object, so a struct stays in one box and SetValue changes
            // that very instance.
            if (element.TryGetProperty(field.Name, out var member) && Read(member, field.FieldType) is { } value)
                field.SetValue(record, value);
        }

        return record;
    }

    /// <summary>
    /// A private parameterless constructor is enough, and the initialisers it runs supply the
    /// defaults that unread fields keep.
    /// </summary>
    private static object Create(Type type) => Activator.CreateInstance(type, nonPublic: true)!;
}
