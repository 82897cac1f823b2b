using MessagePack;

namespace Brambleshire.Game.Server.Serialization;

/// <summary>Moves one member of a <typeparamref name="TRecord"/> between the record and the file.</summary>
internal interface IDataMemberSerializer<in TRecord>
{
    void Deserialize(TRecord record, ref MessagePackReader reader);

    void Serialize(TRecord record, string key, ref MessagePackWriter writer);

    bool IgnoreSerialization(TRecord record);
}
