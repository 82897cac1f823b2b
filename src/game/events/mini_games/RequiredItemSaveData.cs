using Brambleshire.Game.Server.Serialization;

namespace Brambleshire.Game.Events.MiniGames;

/// <summary>A count of one required item: units in stock, or units put into an object.</summary>
public sealed class RequiredItemSaveData
{
    [ExtendedDataMember("id")]
    public string Id { get; set; } = "";

    [ExtendedDataMember("c")]
    public int Count { get; set; }
}
