/*
 * Reads and changes a MessagePack map key by key without unpacking the rest. Parse cuts the input
 * into one slice per key, the getters open a reader on a slice when asked, Set replaces it, and
 * ToBytes writes all of them back in order. The slices point into the parsed bytes, so those must
 * not change while the map is in use. A nested map comes out as a separate object, and a change to
 * it reaches its parent only through Set.
 */
using System.Buffers;
using MessagePack;

namespace Brambleshire.Backend.Saves;

/// <summary>
/// A MessagePack map with text keys whose values stay packed, so that keys the server knows nothing of pass through it byte for
/// byte. A value of the wrong type reads as absent, as the zero that a save leaves out does.
/// </summary>
internal sealed class PackedMap
{
    private readonly OrderedDictionary<string, ReadOnlyMemory<byte>> _values = [];

    /// <summary>Null unless the bytes are exactly one such map.</summary>
    public static PackedMap? Parse(ReadOnlyMemory<byte> bytes)
    {
        try
        {
            var reader = new MessagePackReader(bytes);
            var map = new PackedMap();
            for (var left = reader.ReadMapHeader(); left > 0; left--)
            {
                // A nil key rejects the whole map.
                if (reader.ReadString() is not { } key)
                    return null;

                // A repeated key keeps its first place but takes the last value.
                map._values[key] = TakeValue(ref reader, bytes);
            }

            return reader.End ? map : null;
        }
        catch (Exception e) when (e is MessagePackSerializationException or EndOfStreamException or OverflowException)
        {
            return null;
        }
    }

    public string Text(string key) => Holds(key, MessagePackType.String, out var reader) ? reader.ReadString() ?? "" : "";

    /// <summary>
    /// Clamped because a packed integer may be wider than an int: 3,000,000,000 reads as
    /// 2,147,483,647.
    /// </summary>
    public int Number(string key) =>
        Holds(key, MessagePackType.Integer, out var reader) ? (int)Math.Clamp(reader.ReadDouble(), int.MinValue, int.MaxValue) : 0;

    /// <summary>
    /// A missing key gives empty bytes, which Parse turns down, so callers get an empty map and can
    /// chain without a null check.
    /// </summary>
    public PackedMap Map(string key) => Parse(_values.GetValueOrDefault(key)) ?? new PackedMap();

    public List<PackedMap> Maps(string key)
    {
        List<PackedMap> maps = [];
        if (!Holds(key, MessagePackType.Array, out var reader))
            return maps;

        for (var left = reader.ReadArrayHeader(); left > 0; left--)
        {
            // Elements that are not maps are stepped over, so setting this list back on the key
            // drops them.
            if (Parse(TakeValue(ref reader, _values[key])) is { } map)
                maps.Add(map);
        }

        return maps;
    }

    public PackedMap Set(string key, string value) => Set(key, Pack((ref writer) => writer.Write(value)));

    public PackedMap Set(string key, int value) => Set(key, Pack((ref writer) => writer.Write(value)));

    public PackedMap Set(string key, PackedMap value) => Set(key, value.ToBytes());

    public PackedMap Set(string key, List<PackedMap> values) => Set(key, Pack((ref writer) =>
    {
        writer.WriteArrayHeader(values.Count);
        foreach (var value in values)
            writer.WriteRaw(value.ToBytes());
    }));

    public byte[] ToBytes() => Pack((ref writer) =>
    {
        writer.WriteMapHeader(_values.Count);
        foreach (var (key, value) in _values)
        {
            writer.Write(key);
            writer.WriteRaw(value.Span);
        }
    });

    private PackedMap Set(string key, byte[] packed)
    {
        _values[key] = packed;
        return this;
    }

    private bool Holds(string key, MessagePackType type, out MessagePackReader reader)
    {
        reader = new MessagePackReader(_values.GetValueOrDefault(key));
        // End is tested first, as an absent key leaves nothing to read a type from.
        return !reader.End && reader.NextMessagePackType == type;
    }

    // Counts open values instead of recursing, so that no depth of nesting can overflow the stack.
    private static ReadOnlyMemory<byte> TakeValue(ref MessagePackReader reader, ReadOnlyMemory<byte> source)
    {
        // Consumed serves as an offset into source, so the reader must have been started on that
        // same memory.
        var start = (int)reader.Consumed;
        // For [1, {"a": 2}] the count after each step runs 2, 1, 2, 1, 0: a header adds its
        // children and every step closes one value.
        for (var open = 1L; open > 0; open--)
        {
            if (reader.NextMessagePackType == MessagePackType.Array)
                open += reader.ReadArrayHeader();
            else if (reader.NextMessagePackType == MessagePackType.Map)
                open += 2L * reader.ReadMapHeader();
            else
                reader.Skip();
        }

        return source[start..(int)reader.Consumed];
    }

    private static byte[] Pack(Packer pack)
    {
        var buffer = new ArrayBufferWriter<byte>();
        var writer = new MessagePackWriter(buffer);
        pack(ref writer);
        // Without the flush, the last bytes written would not yet be in the buffer.
        writer.Flush();
        return buffer.WrittenSpan.ToArray();
    }

    private delegate void Packer(ref MessagePackWriter writer);
}
