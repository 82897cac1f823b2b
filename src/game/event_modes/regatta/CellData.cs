using Brambleshire.Game.Server.Serialization;

namespace Brambleshire.Game.EventModes.Regatta;

/// <summary>One cell of the saved boat board.</summary>
public sealed class CellData
{
    /// <summary>The row.</summary>
    [ExtendedDataMember("x", DataMemberSerializationOptions.None)]
    public int X { get; set; }

    /// <summary>The column.</summary>
    [ExtendedDataMember("y", DataMemberSerializationOptions.None)]
    public int Y { get; set; }

    [ExtendedDataMember("id", DataMemberSerializationOptions.None)]
    public int Id { get; set; }

    [ExtendedDataMember("state", DataMemberSerializationOptions.None)]
    public int State { get; set; }

    [ExtendedDataMember("isReward", DataMemberSerializationOptions.None)]
    public bool IsReward { get; set; }

    [ExtendedDataMember("isBoat", DataMemberSerializationOptions.None)]
    public bool IsBoat { get; set; }

    [ExtendedDataMember("isFinish", DataMemberSerializationOptions.None)]
    public bool IsFinish { get; set; }
}
