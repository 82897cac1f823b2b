using System.Buffers;
using MessagePack;

namespace Brambleshire.Game.Server.Serialization;

/// <summary>Turns save records into standard MessagePack and back. See <see cref="ExtendedDataMemberAttribute"/>.</summary>
public static class SaveSerializer
{
    /// <summary>Hundreds of times a veteran's save. It bounds what a damaged one can make the game allocate.</summary>
    public const int MaxBytes = 4 * 1024 * 1024;

    /// <summary>
    /// Far longer than any id or record that the game keeps as a text. A text in the file is cut to it when read, because what
    /// shows a text, such as a label, may need hundreds of times its length in memory.
    /// </summary>
    public const int MostTextLength = 1024;

    /// <summary>
    /// Works out on a spare core how a record type is written, which takes a good part of a frame the first time; the first save
    /// read then only reads.
    /// </summary>
    public static Task PrepareAhead<T>()
        where T : class => Task.Run(() => ValueSerializers.For<T>());

    /// <param name="buffer">Working space to reuse, so that only the result is allocated.</param>
    public static byte[] Serialize<T>(T record, ArrayBufferWriter<byte>? buffer = null)
        where T : class
    {
        buffer ??= new ArrayBufferWriter<byte>();
        buffer.ResetWrittenCount();
        var writer = new MessagePackWriter(buffer);
        ValueSerializers.For<T>().Serialize(ref writer, record);
        writer.Flush();
        return buffer.WrittenSpan.ToArray();
    }

    /// <exception cref="SaveFormatException">The bytes are not exactly one <typeparamref name="T"/>.</exception>
    public static T Deserialize<T>(ReadOnlyMemory<byte> bytes)
        where T : class
    {
        CheckLength(bytes.Length);
        var reader = new MessagePackReader(bytes);
        try
        {
            var record = ValueSerializers.For<T>().Deserialize(ref reader);
            return reader.End ? record : throw new SaveFormatException($"The record ends at byte {reader.Consumed} of {bytes.Length}.");
        }
        catch (Exception error) when (error is MessagePackSerializationException or EndOfStreamException or OverflowException)
        {
            throw new SaveFormatException($"Damaged near byte {reader.Consumed} of {bytes.Length}: {error.Message}", error);
        }
    }

    /// <summary>The text, cut to at most <paramref name="length"/> characters, and never within a character.</summary>
    public static string Clamp(string text, int length)
    {
        if (text.Length <= length)
            return text;

        return text[..(char.IsHighSurrogate(text[length - 1]) ? length - 1 : length)];
    }

    /// <exception cref="SaveFormatException">No save is that long.</exception>
    private static void CheckLength(long length)
    {
        if (length > MaxBytes)
            throw new SaveFormatException($"{length} bytes are too many for a save.");
    }

    /// <summary>A deep copy of all that the record saves.</summary>
    public static T Copy<T>(T record)
        where T : class => Deserialize<T>(Serialize(record));
}
