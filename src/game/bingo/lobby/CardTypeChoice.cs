using Brambleshire.Game.Bingo.Cards;

namespace Brambleshire.Game.Bingo.Lobby;

/// <summary>The card type chosen in the lobby. Each location unlocks one more, and diamond mode has only its own.</summary>
public sealed class CardTypeChoice
{
    private static readonly Card.CardType[] Ladder = [Card.CardType.x5, Card.CardType.x6, Card.CardType.x7, Card.CardType.x8];

    private readonly Card.CardType[] _unlocked;

    public CardTypeChoice(Card.CardType saved, int locationIndex, bool isDiamondMode)
    {
        _unlocked = isDiamondMode ? [Card.CardType.Diamond] : FirstOfLadder(Math.Max(0, locationIndex) + 1);
        Position = Math.Max(0, IndexOf(_unlocked, saved));
    }

    public int Position { get; private set; }

    public int UnlockedCount => _unlocked.Length;

    public Card.CardType Current => _unlocked[Position];

    // Loops and copies, where a query over the game's own enum would be compiled on the spot as the lobby first opens.
    private static Card.CardType[] FirstOfLadder(int count)
    {
        var types = new Card.CardType[Math.Min(count, Ladder.Length)];
        Array.Copy(Ladder, types, types.Length);
        return types;
    }

    private static int IndexOf(Card.CardType[] types, Card.CardType wanted)
    {
        for (var i = 0; i < types.Length; i++)
        {
            if (types[i] == wanted)
                return i;
        }

        return -1;
    }

    /// <summary>Moves one up or down, round the ends.</summary>
    public void Move(int step) => Position = (Position + step + UnlockedCount) % UnlockedCount;
}
