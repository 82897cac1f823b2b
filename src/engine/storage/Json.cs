using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Brambleshire.Engine.Storage;

/// <summary>
/// Records as JSON: public and [JsonInclude] fields under their own names, base class first, as declared, enumerations as numbers.
/// An unset text or list is written as an empty one. Reading ignores unknown members and leaves a field at its default when its
/// member is missing, null or of a kind that does not fit.
/// </summary>
public static class Json
{
    public static string Write(object? value, bool indented = false)
    {
        var buffer = new ArrayBufferWriter<byte>();
        var options = new JsonWriterOptions { Indented = indented, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping, MaxDepth = 64 };
        using (var writer = new Utf8JsonWriter(buffer, options))
            JsonRecordWriter.Write(writer, value, typeof(object));

        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <exception cref="JsonException">The text is not JSON, or as a whole is not a <typeparamref name="T"/>.</exception>
    public static T Read<T>(string text) => (T)Read(text, typeof(T));

    /// <exception cref="JsonException">The text is not JSON, or as a whole is not a <paramref name="type"/>.</exception>
    public static object Read(string text, Type type)
    {
        using var document = JsonDocument.Parse(text);
        try
        {
            return JsonRecordReader.Read(document.RootElement, type)
                ?? throw new JsonException($"Expected {type.Name}, found {document.RootElement.ValueKind}.");
        }
        catch (InvalidOperationException error)
        {
            // An escape that spells half a character gets past the parser and fails only when its text is asked for.
            throw new JsonException(error.Message, error);
        }
    }

    /// <summary>Reads text that comes from outside; false when it is absent, not JSON or not a <typeparamref name="T"/>.</summary>
    public static bool TryRead<T>(string? text, [NotNullWhen(true)] out T? value)
    {
        try
        {
            value = string.IsNullOrEmpty(text) ? default : Read<T>(text);
            return !string.IsNullOrEmpty(text) && value is not null;
        }
        catch (JsonException)
        {
            value = default;
            return false;
        }
    }
}
