using Brambleshire.Game.Events.Saves;
using Brambleshire.Game.Server.Serialization;

namespace Brambleshire.Game.EventModes.CardDeck;

/// <summary>The saved run of the card deck.</summary>
public sealed class CDSaveData : BaseEventSaveData
{
    [ExtendedDataMember("ci")]
    public int CollectedItems { get; set; }
}
