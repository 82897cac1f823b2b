using Brambleshire.Game.Server.Serialization;

namespace Brambleshire.Game.Events.MiniGames;

/// <summary>One cell of a mini-game's saved board. Its zeros are written too.</summary>
public abstract class BaseBoardCellData
{
    /// <summary>The row.</summary>
    [ExtendedDataMember("x", DataMemberSerializationOptions.None)]
    public int X { get; set; }

    /// <summary>The column.</summary>
    [ExtendedDataMember("y", DataMemberSerializationOptions.None)]
    public int Y { get; set; }

    /// <summary>The kind of thing on the cell.</summary>
    [ExtendedDataMember("id", DataMemberSerializationOptions.None)]
    public int Id { get; set; }

    /// <summary>How that thing is turned.</summary>
    [ExtendedDataMember("state", DataMemberSerializationOptions.None)]
    public int State { get; set; }
}
