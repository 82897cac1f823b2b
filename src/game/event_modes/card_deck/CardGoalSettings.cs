namespace Brambleshire.Game.EventModes.CardDeck;

/// <summary>How many cards of one kind a card's panel asks for.</summary>
public sealed class CardGoalSettings
{
    public int thingId;
    public int goalCount;
}
