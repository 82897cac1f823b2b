using Brambleshire.Game.Server.Serialization;

namespace Brambleshire.Game.Events.MiniGames;

/// <summary>The units put into one object of a mini-game, in the order of its requirements.</summary>
public sealed class ItemSaveData
{
    [ExtendedDataMember("id")]
    public string Id { get; set; } = "";

    [ExtendedDataMember("l")]
    public List<RequiredItemSaveData> RequiredItems { get; set; } = [];
}
