using System.Reflection;
using MessagePack;

namespace Brambleshire.Game.Server.Serialization;

/// <summary>
/// One keyed member. A property is reached through typed delegates, so that writing boxes nothing; a field, which no record of the
/// game's own has, by reflection.
/// </summary>
internal sealed class ExtendedDataMemberSerializer<TRecord, TValue>(SavedMember member, ExtendedDataMemberAttribute mark)
    : IDataMemberSerializer<TRecord>
{
    private readonly Func<TRecord, TValue> _get = member.Info is PropertyInfo property
        ? Accessor<Func<TRecord, TValue>>(property, property.GetMethod)
        : record => (TValue)member.GetValue(record!)!;

    private readonly Action<TRecord, TValue> _set = member.Info is PropertyInfo property
        ? Accessor<Action<TRecord, TValue>>(property, property.SetMethod)
        : (record, value) => member.SetValue(record!, member.Type.IsEnum ? Enum.ToObject(member.Type, value!) : value);
    private readonly ValueSerializer<TValue> _values = ValueSerializers.For<TValue>();

    public void Deserialize(TRecord record, ref MessagePackReader reader)
    {
        // A nil counts as a missing key: an optional member stays absent, and a block the game relies on stays in place.
        if (reader.TryReadNil())
            return;

        var value = _values.Deserialize(ref reader);
        if (value is string text && text.Length > mark.MaxLength)
            value = (TValue)(object)SaveSerializer.Clamp(text, mark.MaxLength);
        _set(record, value);
    }

    public void Serialize(TRecord record, string key, ref MessagePackWriter writer)
    {
        writer.Write(key);
        if (_get(record) is { } value)
            _values.Serialize(ref writer, value);
        else
            writer.WriteNil();
    }

    public bool IgnoreSerialization(TRecord record) => mark.Options switch
    {
        DataMemberSerializationOptions.None => false,
        DataMemberSerializationOptions.DontSerializeDefaultValue => _values.IsZero(_get(record)),
        _ => true,
    };

    private static TDelegate Accessor<TDelegate>(PropertyInfo property, MethodInfo? method)
        where TDelegate : Delegate =>
        method?.CreateDelegate<TDelegate>()
        ?? throw new InvalidOperationException($"{typeof(TRecord).Name}.{property.Name} is saved, so it needs a getter and a setter.");
}
