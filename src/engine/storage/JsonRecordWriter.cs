/*
 * Writes a value as JSON by its runtime type, with the declared type deciding only what a null
 * becomes and what a list's items are declared as. Write is the centre: WriteMap, WriteList and
 * WriteRecord open a container and call it again for what is inside.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;

namespace Brambleshire.Engine.Storage;

/// <summary>The writing half of <see cref="Json"/>.</summary>
internal static class JsonRecordWriter
{
    public static void Write(Utf8JsonWriter writer, object? value, Type declared)
    {
        // The order matters: text and maps are enumerable too, and would be written as lists if
        // that case came first.
        switch (value ?? EmptyOf(declared))
        {
            case null:
                writer.WriteNullValue();
                break;
            case string text:
                writer.WriteStringValue(text);
                break;
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            case float number:
                // JSON has no NaN or infinity and the writer throws on them, so they become 0.
                writer.WriteNumberValue(float.IsFinite(number) ? number : 0);
                break;
            case double number:
                writer.WriteNumberValue(double.IsFinite(number) ? number : 0);
                break;
            case Enum or byte or sbyte or short or ushort or int or uint or long or ulong or decimal:
                // Decimal holds the whole range of long and ulong, so one call serves these types
                // without loss.
                writer.WriteNumberValue(Convert.ToDecimal(value, CultureInfo.InvariantCulture));
                break;
            case IDictionary map:
                WriteMap(writer, map);
                break;
            case IEnumerable items:
                WriteList(writer, items, declared.GetElementType() ?? declared.GenericTypeArguments.FirstOrDefault() ?? typeof(object));
                break;
            case var record:
                WriteRecord(writer, record);
                break;
        }
    }

    /// <summary>
    /// Maps, records and nullable numbers stay null, which the reader takes as a field to leave
    /// alone.
    /// </summary>
    private static object? EmptyOf(Type type)
    {
        if (type == typeof(string))
            return "";

        return type.IsAssignableTo(typeof(IList)) ? Array.Empty<object>() : null;
    }

    private static void WriteMap(Utf8JsonWriter writer, IDictionary map)
    {
        writer.WriteStartObject();
        foreach (DictionaryEntry entry in map)
        {
            // An enumeration key comes out as its name, which ReadScalar parses back.
            writer.WritePropertyName(Convert.ToString(entry.Key, CultureInfo.InvariantCulture) ?? "");
            // No declared type is passed on, so a null text stays null here, and ReadMap skips
            // such an entry.
            Write(writer, entry.Value, typeof(object));
        }

        writer.WriteEndObject();
    }

    private static void WriteList(Utf8JsonWriter writer, IEnumerable items, Type itemType)
    {
        writer.WriteStartArray();
        foreach (var item in items)
            Write(writer, item, itemType);

        writer.WriteEndArray();
    }

    private static void WriteRecord(Utf8JsonWriter writer, object record)
    {
        writer.WriteStartObject();
        // The runtime type is asked, so an instance of a derived class also writes the fields it
        // adds.
        foreach (var field in JsonFields.Of(record.GetType()))
        {
            writer.WritePropertyName(field.Name);
            Write(writer, field.GetValue(record), field.FieldType);
        }

        writer.WriteEndObject();
    }
}
