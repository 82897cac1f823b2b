namespace Brambleshire.Game.Bingo.Cards;

/// <summary>One playing card. Its public fields are what the battle server receives of it.</summary>
// TODO(bingo): dealing, daubing and lines. Mark the public fields that stay on the device with [JsonIgnore].
public sealed class Card
{
    public const int SIZE = 5;
    public const int RANGE = 15;

    public int id;
    public CardType type;
    public Status status = Status.inGame;
    public string[] pn = new string[SIZE];
    public string wonLines = "";

    /// <summary>Selects the round's row of costs and rewards. The numbers are saved and sent.</summary>
    public enum CardType
    {
        x5 = 1,
        x6 = 2,
        x7 = 3,
        x8 = 4,
        Diamond = 5,
    }

    /// <summary>Whether the card is in play, has won, or sits out a penalty. The numbers are sent.</summary>
    public enum Status
    {
        inGame = 1,
        Won = 2,
        BadCall = 3,
        BadClick = 4,
    }
}
