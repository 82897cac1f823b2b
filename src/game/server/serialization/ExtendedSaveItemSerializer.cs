using MessagePack;

namespace Brambleshire.Game.Server.Serialization;

/// <summary>Writes a save record as a map of its keyed members, and reads one back, skipping keys it does not know.</summary>
internal sealed class ExtendedSaveItemSerializer<T> : ValueSerializer<T>
    where T : class
{
    private readonly OrderedDictionary<string, IDataMemberSerializer<T>> _members = [];

    public ExtendedSaveItemSerializer()
    {
        foreach (var (mark, member) in SavedMembers.Of(typeof(T)))
        {
            var kind = typeof(ExtendedDataMemberSerializer<,>).MakeGenericType(typeof(T), StoredAs(member.Type));
            if (!_members.TryAdd(mark.Name, (IDataMemberSerializer<T>)Instances.Of(kind, member, mark)))
                throw new InvalidOperationException($"{typeof(T).Name} has two members under the key \"{mark.Name}\".");
        }
    }

    public override void Serialize(ref MessagePackWriter writer, T value)
    {
        ArgumentNullException.ThrowIfNull(value);
        var written = 0;
        foreach (var (_, member) in _members)
        {
            if (!member.IgnoreSerialization(value))
                written++;
        }

        writer.WriteMapHeader(written);
        foreach (var (key, member) in _members)
        {
            if (!member.IgnoreSerialization(value))
                member.Serialize(value, key, ref writer);
        }
    }

    public override T Deserialize(ref MessagePackReader reader)
    {
        var record = (T)Instances.Of(typeof(T));
        for (var left = reader.TryReadNil() ? 0 : reader.ReadMapHeader(); left > 0; left--)
        {
            var key = reader.ReadString() ?? throw new SaveFormatException($"A key of {typeof(T).Name} is nil.");
            if (_members.TryGetValue(key, out var member))
                member.Deserialize(record, ref reader);
            else
                Skip(ref reader);
        }

        (record as IDeserializeHandler)?.OnDeserialize();
        return record;
    }

    /// <summary>
    /// An enumeration over int is written as its number, and its member is reached as an int: one member serializer then serves
    /// every such enumeration, and is compiled once, where one for each enumeration would be compiled as the game starts.
    /// </summary>
    private static Type StoredAs(Type type) => type.IsEnum && Enum.GetUnderlyingType(type) == typeof(int) ? typeof(int) : type;

    /// <summary>Counts values where it could recurse, so that no depth of nesting overflows the stack.</summary>
    private static void Skip(ref MessagePackReader reader)
    {
        for (var left = 1L; left > 0; left--)
        {
            if (reader.NextMessagePackType == MessagePackType.Array)
                left += reader.ReadArrayHeader();
            else if (reader.NextMessagePackType == MessagePackType.Map)
                left += 2L * reader.ReadMapHeader();
            else
                reader.Skip();
        }
    }
}
