using System.Text.Json.Serialization;
using Brambleshire.Game.Bingo.Randomizers;

namespace Brambleshire.Game.Bingo.Cards;

/// <summary>One playing card. Its public fields, but for those marked, are what the battle server receives of it.</summary>
public sealed class Card
{
    public const int SIZE = 5;
    public const int RANGE = 15;

    /// <summary>The number of a cell that a booster has emptied.</summary>
    public const int EMPTIED = -1;

    private const int LastId = 1_000_000;

    public int id;
    public CardType type;
    public Status status = Status.inGame;

    /// <summary>The numbers, one text for each column.</summary>
    public string[] pn = new string[SIZE];

    public string wonLines = "";

    /// <summary>The card's place in the round, from 0.</summary>
    [JsonIgnore] public int index;

    /// <summary>The seconds that are left of a penalty.</summary>
    [JsonIgnore] public float badCallTimer;

    /// <summary>By column and then row. Boosters write negative codes over the dealt numbers.</summary>
    [JsonIgnore] public readonly int[,] numbers = new int[SIZE, SIZE];

    /// <summary>The daubed cells, in the order of their daubs.</summary>
    [JsonIgnore] public readonly List<SelectedSlot> selected = [];

    /// <summary>A blank card, as a frame is read into.</summary>
    public Card()
    {
    }

    /// <summary>Deals a card. The order of the draws is fixed, as scripted rounds rely on what a seed deals.</summary>
    public Card(CardType type, int index, RandomizerSeed rand)
    {
        this.type = type;
        this.index = index;
        id = rand.Next(LastId);
        for (var x = 0; x < SIZE; x++)
        {
            for (var y = 0; y < SIZE; y++)
                numbers[x, y] = GetUniqueNumber(RANGE * x + 1, RANGE * (x + 1), rand);
        }

        MakeCardDTO();
    }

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

    public int Size => SIZE;

    public bool IsInGame => status == Status.inGame;

    public bool IsWon => status == Status.Won;

    public IEnumerable<BingoLine> CompleteLines => BingoLine.All.Where(line => SlotsOn(line).Count() == line.Cells.Count);

    /// <summary>The column that a ball's number belongs to.</summary>
    public static int ColumnOf(int number) => (number - 1) / RANGE;

    /// <summary>Daubs a cell, and answers null if it may not. A forced daub is taken whatever the cell's number.</summary>
    public bool? Select(int x, int y, bool? isForce = null)
    {
        var number = numbers[x, y];
        if (!IsInGame || (number == EMPTIED && isForce is null))
            return null;

        var records = isForce ?? !selected.Exists(slot => slot.n == number);
        if (records && !selected.Exists(slot => slot.x == x && slot.y == y))
            selected.Add(new SelectedSlot(number, x, y));
        return true;
    }

    public int GetUniqueNumber(int min, int max, RandomizerSeed rand)
    {
        var number = rand.Next(min, max);
        while (HasNumber(number))
            number = rand.Next(min, max);
        return number;
    }

    public bool HasNumber(int number) => numbers.Cast<int>().Contains(number);

    public List<string> MakeWonLines() => [.. CompleteLines.Select(line => string.Join('|', SlotsOn(line)))];

    /// <summary>Brings <see cref="pn"/> and <see cref="wonLines"/> up to date.</summary>
    public void MakeCardDTO()
    {
        for (var x = 0; x < SIZE; x++)
            pn[x] = string.Join(',', Enumerable.Range(0, SIZE).Select(y => FormattableString.Invariant($"{numbers[x, y]}")));
        wonLines = string.Concat(MakeWonLines());
    }

    /// <summary>Locks the card for a while. A penalty of no time is none.</summary>
    public void Penalise(Status penalty, float seconds)
    {
        if (seconds > 0)
            (status, badCallTimer) = (penalty, seconds);
    }

    public void ServePenalty(float seconds)
    {
        if (badCallTimer <= 0)
            return;

        badCallTimer -= seconds;
        if (badCallTimer <= 0 && !IsWon)
            status = Status.inGame;
    }

    private IEnumerable<SelectedSlot> SlotsOn(BingoLine line) => selected.Where(slot => line.Contains(slot.x, slot.y));

    /// <summary>A daubed cell, with the number that it held then.</summary>
    public readonly record struct SelectedSlot(int n, int x, int y)
    {
        public override string ToString() => FormattableString.Invariant($"{x},{y},{n}");
    }
}
