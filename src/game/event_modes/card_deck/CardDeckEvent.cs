using Brambleshire.Game.Bingo.Round;
using Brambleshire.Game.EventModes.Collections;
using Brambleshire.Game.Events.Saves;

namespace Brambleshire.Game.EventModes.CardDeck;

/// <summary>The card deck: every bingo won with a card of the deck counts towards one prize, and a game mode then deals again.</summary>
public sealed class CardDeckEvent() : CollectionEvent<CDSaveData>(LogicAssistant.GameType.carddeck)
{
    public bool IsAllRewardsReceived => SpecificSaveData is { IsAllRewardsReceived: true };

    protected override void Store(EventsSaveBlock block, CDSaveData? record) => block.CDSaveData = record;
}
