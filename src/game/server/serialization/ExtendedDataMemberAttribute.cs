namespace Brambleshire.Game.Server.Serialization;

/// <summary>Puts a property or field of a save record into the file under a short key. A key that has shipped never changes.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field, Inherited = false)]
public sealed class ExtendedDataMemberAttribute(
    string name,
    DataMemberSerializationOptions options = DataMemberSerializationOptions.Default) : Attribute
{
    public string Name { get; } = name;

    public DataMemberSerializationOptions Options { get; } = options;

    /// <summary>
    /// For a text: the most characters that reading keeps, where the game lets a player write less than any text may hold
    /// (<see cref="SaveSerializer.MostTextLength"/>).
    /// </summary>
    public int MaxLength { get; init; } = SaveSerializer.MostTextLength;
}
