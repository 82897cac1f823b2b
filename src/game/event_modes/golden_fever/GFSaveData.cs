/*
 * Adds the collected points to the shared mini-game record, and marks them for saving as "cp".
 */
using Brambleshire.Game.Events.MiniGames;
using Brambleshire.Game.Server.Serialization;

namespace Brambleshire.Game.EventModes.GoldenFever;

/// <summary>The saved run of golden fever.</summary>
public sealed class GFSaveData : BaseMiniGameSaveData
{
    [ExtendedDataMember("cp")]
    public override int CollectedPoints { get; set; }
}
