using Brambleshire.Game.Events.MiniGames;
using Brambleshire.Game.Server.Serialization;

namespace Brambleshire.Game.EventModes.LostSheep;

/// <summary>The saved run of the lost sheep.</summary>
public sealed class LSSaveData : BaseMiniGameSaveData
{
    [ExtendedDataMember("cb")]
    public override int CollectedPoints { get; set; }
}
