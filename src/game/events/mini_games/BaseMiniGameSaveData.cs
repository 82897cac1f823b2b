using Brambleshire.Game.Events.Saves;
using Brambleshire.Game.Server.Serialization;

namespace Brambleshire.Game.Events.MiniGames;

/// <summary>The record of an event with a mini-game.</summary>
public abstract class BaseMiniGameSaveData : BaseEventSaveData, IMiniGameSaveData
{
    [ExtendedDataMember("itd")]
    public List<ItemSaveData> Items { get; set; } = [];

    [ExtendedDataMember("ritd")]
    public List<RequiredItemSaveData> AvailableRequiredItems { get; set; } = [];

    /// <summary>Each event saves its points under a key of its own.</summary>
    public abstract int CollectedPoints { get; set; }
}
