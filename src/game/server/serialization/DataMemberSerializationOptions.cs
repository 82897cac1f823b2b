namespace Brambleshire.Game.Server.Serialization;

/// <summary>When a member of a save record is left out of the file.</summary>
public enum DataMemberSerializationOptions
{
    /// <summary>Always written.</summary>
    None = 0,

    /// <summary>Left out at zero, false, an empty text, or an absent list or record.</summary>
    DontSerializeDefaultValue = 1,

    /// <summary>Read, but never written.</summary>
    DontSerialize = 2,

    Default = DontSerializeDefaultValue,
}
