/*
 * Hands out one serializer for each type, shared by all who ask, and builds it by reflection the
 * first time. For looks in Known; on a miss Create chooses by the shape of the type, and the
 * result is stored for later calls. Building a list serializer asks For again for its item type,
 * so an item type that cannot be saved fails before anything is written.
 */
using System.Runtime.CompilerServices;
using MessagePack;

namespace Brambleshire.Game.Server.Serialization;

/// <summary>The types a save record can hold: flags, numbers, texts, enumerations, lists and other records.</summary>
internal static class ValueSerializers
{
    private static readonly Dictionary<Type, object> Known = new()
    {
        [typeof(bool)] = new Plain<bool>((ref writer, value) => writer.Write(value), (ref reader) => reader.ReadBoolean()),
        [typeof(int)] = new Plain<int>((ref writer, value) => writer.Write(value), (ref reader) => reader.ReadInt32()),
        [typeof(long)] = new Plain<long>((ref writer, value) => writer.Write(value), (ref reader) => reader.ReadInt64()),
        [typeof(float)] = new Plain<float>((ref writer, value) => writer.Write(value), (ref reader) => reader.ReadSingle()),
        [typeof(string)] = new Text(),
    };

    private delegate void Writing<in T>(ref MessagePackWriter writer, T value);

    private delegate T Reading<out T>(ref MessagePackReader reader);

    /// <exception cref="InvalidOperationException">The type, or one inside it, cannot be saved.</exception>
    public static ValueSerializer<T> For<T>()
    {
        // Held during Create too, so that a thread preparing ahead and one that saves never change
        // the table at once. The lock is re-entrant, which lets a list serializer's constructor
        // call For from within.
        lock (Known)
        {
            if (!Known.TryGetValue(typeof(T), out var serializer))
                Known[typeof(T)] = serializer = Create(typeof(T));

            return (ValueSerializer<T>)serializer;
        }
    }

    private static object Create(Type type)
    {
        // Enumeration reinterprets the value as an int, so an enum over another type, such as
        // byte, must not match here and ends in the exception below.
        if (type.IsEnum && Enum.GetUnderlyingType(type) == typeof(int))
            return Instances.Of(typeof(Enumeration<>).MakeGenericType(type));
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
            return Instances.Of(typeof(ListOf<>).MakeGenericType(type.GetGenericArguments()));
        // A class without a single keyed member is refused rather than saved as an empty record.
        if (type is { IsClass: true, IsAbstract: false } && SavedMembers.Of(type).Any())
            return Instances.Of(typeof(ExtendedSaveItemSerializer<>).MakeGenericType(type));

        throw new InvalidOperationException($"{type} cannot be saved: it is no number, text, list or record with keyed members.");
    }

    private sealed class Plain<T>(Writing<T> write, Reading<T> read) : ValueSerializer<T>
    {
        public override void Serialize(ref MessagePackWriter writer, T value) => write(ref writer, value);

        public override T Deserialize(ref MessagePackReader reader) => read(ref reader);
    }

    private sealed class Text : ValueSerializer<string>
    {
        /// <summary>
        /// Null and empty both count as zero, where the base class would take only null.
        /// </summary>
        public override bool IsZero(string value) => string.IsNullOrEmpty(value);

        public override void Serialize(ref MessagePackWriter writer, string value) => writer.Write(value);

        public override string Deserialize(ref MessagePackReader reader) =>
            SaveSerializer.Clamp(reader.ReadString() ?? "", SaveSerializer.MostTextLength);
    }

    private sealed class Enumeration<T> : ValueSerializer<T>
        where T : struct, Enum
    {
        public override void Serialize(ref MessagePackWriter writer, T value) => writer.Write(Unsafe.BitCast<T, int>(value));

        public override T Deserialize(ref MessagePackReader reader) => Unsafe.BitCast<int, T>(reader.ReadInt32());
    }

    /// <summary>
    /// IsZero stays as inherited: a null list is zero, an empty one is not.
    /// </summary>
    private sealed class ListOf<T> : ValueSerializer<List<T>>
    {
        private readonly ValueSerializer<T> _items = For<T>();

        public override void Serialize(ref MessagePackWriter writer, List<T> value)
        {
            writer.WriteArrayHeader(value.Count);
            foreach (var item in value)
                _items.Serialize(ref writer, item);
        }

        public override List<T> Deserialize(ref MessagePackReader reader)
        {
            // The length may be a lie, so the list grows only by items that are really there.
            var list = new List<T>();
            // A header that claims more items than follow ends in an EndOfStreamException, which
            // SaveSerializer.Deserialize turns into a SaveFormatException.
            for (var left = reader.ReadArrayHeader(); left > 0; left--)
                list.Add(_items.Deserialize(ref reader));

            return list;
        }
    }
}
