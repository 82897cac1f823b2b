/*
 * Adds the collected points to the shared mini-game record, and marks them for saving as "cp".
 */
using Brambleshire.Game.Events.MiniGames;
using Brambleshire.Game.Server.Serialization;

namespace Brambleshire.Game.EventModes.GreenEnergy;

/// <summary>The saved run of green energy.</summary>
public sealed class GESaveData : BaseMiniGameSaveData
{
    [ExtendedDataMember("cp")]
    public override int CollectedPoints { get; set; }
}
