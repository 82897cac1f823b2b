/*
 * Records what a cell of the boat board holds; the boat can share a cell with a prize or the
 * finish until the move is settled.
 */
using Brambleshire.Game.Events.MiniGames;
using Brambleshire.Game.Server.Serialization;

namespace Brambleshire.Game.EventModes.Regatta;

/// <summary>One cell of the saved boat board.</summary>
public sealed class CellData : BaseBoardCellData
{
    /// <summary>
    /// Cleared when the move is settled, so the prize is paid once.
    /// </summary>
    [ExtendedDataMember("isReward", DataMemberSerializationOptions.None)]
    public bool IsReward { get; set; }

    [ExtendedDataMember("isBoat", DataMemberSerializationOptions.None)]
    public bool IsBoat { get; set; }

    [ExtendedDataMember("isFinish", DataMemberSerializationOptions.None)]
    public bool IsFinish { get; set; }
}
