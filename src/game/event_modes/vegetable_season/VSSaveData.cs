using Brambleshire.Game.Events.MiniGames;
using Brambleshire.Game.Server.Serialization;

namespace Brambleshire.Game.EventModes.VegetableSeason;

/// <summary>The saved run of the vegetable season.</summary>
public sealed class VSSaveData : BaseMiniGameSaveData
{
    [ExtendedDataMember("cv")]
    public override int CollectedPoints { get; set; }
}
