namespace Brambleshire.Game.EventModes.CardDeck;

/// <summary>The 25 cards dealt onto every card of a round: each of the nine kinds three times, but the last two kinds only twice.</summary>
public static class Deck
{
    public const int KindCount = 9;

    private const int Size = 25;

    /// <summary>Kinds below this come three times.</summary>
    private const int TripledKinds = Size - 2 * KindCount;

    public static int CopiesOf(int kind) => kind < TripledKinds ? 3 : 2;

    /// <summary>0 to 8, 0 to 8, then 0 to 6.</summary>
    public static List<int> Fresh() => [.. Enumerable.Range(0, Size).Select(position => position % KindCount)];
}
