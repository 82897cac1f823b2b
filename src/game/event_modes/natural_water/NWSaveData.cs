using Brambleshire.Game.Events.MiniGames;
using Brambleshire.Game.Server.Serialization;

namespace Brambleshire.Game.EventModes.NaturalWater;

/// <summary>The saved run of natural water.</summary>
public sealed class NWSaveData : BaseMiniGameSaveData
{
    [ExtendedDataMember("cb")]
    public override int CollectedPoints { get; set; }

    /// <summary>The board in row order; absent until the first is laid.</summary>
    [ExtendedDataMember("tb")]
    public List<TubeData>? Tubes { get; set; }

    [ExtendedDataMember("fip")]
    public FieldData Field { get; set; } = new();
}
