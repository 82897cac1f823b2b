using Brambleshire.Game.Server.Serialization;

namespace Brambleshire.Game.EventModes.NaturalWater;

/// <summary>One piece of the saved pipe board.</summary>
public sealed class TubeData
{
    /// <summary>The row.</summary>
    [ExtendedDataMember("x", DataMemberSerializationOptions.None)]
    public int X { get; set; }

    /// <summary>The column.</summary>
    [ExtendedDataMember("y", DataMemberSerializationOptions.None)]
    public int Y { get; set; }

    /// <summary>The kind of piece.</summary>
    [ExtendedDataMember("id", DataMemberSerializationOptions.None)]
    public int Id { get; set; }

    /// <summary>How it is turned.</summary>
    [ExtendedDataMember("state", DataMemberSerializationOptions.None)]
    public int State { get; set; }
}
