using Brambleshire.Game.Events.MiniGames;
using Brambleshire.Game.Events.Saves;
using Brambleshire.Game.Server.Serialization;

namespace Brambleshire.Game.EventModes.Regatta;

/// <summary>The saved run of the regatta.</summary>
public sealed class RegataSaveData : BaseEventSaveData, IMiniGameSaveData
{
    [ExtendedDataMember("cb")]
    public int CollectedPoints { get; set; }

    [ExtendedDataMember("itd")]
    public List<ItemSaveData> Items { get; set; } = [];

    [ExtendedDataMember("ritd")]
    public List<RequiredItemSaveData> AvailableRequiredItems { get; set; } = [];

    /// <summary>The board in row order; absent until the first is made.</summary>
    [ExtendedDataMember("cl")]
    public List<CellData>? Cells { get; set; }
}
