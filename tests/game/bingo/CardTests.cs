/*
 * Checks a bingo card from its deal to its payout. Deal makes each test's card from seed 7 and
 * daubs it from text, where a pair such as "40" means column 4, row 0. The tests then read the
 * lines found, the JSON sent to the server, the effect of penalties, or the coins that
 * CardEarnings works out from the card and its settings.
 */
using Brambleshire.Engine.Storage;
using Brambleshire.Game.Bingo.Cards;
using Brambleshire.Game.Bingo.Payouts;
using Brambleshire.Game.Bingo.Randomizers;
using Brambleshire.Game.Bingo.Settings;

namespace Brambleshire.Game.Tests.Bingo;

public sealed class CardTests
{
    /// <summary>
    /// Nine daubs make two lines, because row 0 and column 0 share cell 00.
    /// </summary>
    private const string RowAndColumn = "00 10 20 30 40 01 02 03 04";

    [Fact]
    public void A_seed_deals_its_id_and_then_each_column_from_its_own_range()
    {
        var witness = new Random(7);
        var card = Deal();

        // The witness must draw in the card's own order, the id first and then cell 0,0, or its
        // later values no longer match.
        Assert.Equal(witness.Next(0, 1_000_001), card.id);
        Assert.Equal(witness.Next(1, 16), card.numbers[0, 0]);
        Assert.Equal(25, card.numbers.Cast<int>().Distinct().Count());
        // Cast walks the array with the row changing fastest, so index / 5 is the column.
        Assert.All(card.numbers.Cast<int>().Index(), cell => Assert.Equal(cell.Index / 5, Card.ColumnOf(cell.Item)));
    }

    /// <summary>
    /// The order does not follow the daubs: RowAndColumn fills the row first, yet Column comes
    /// first.
    /// </summary>
    [Theory]
    [InlineData("00 01 02 03", "")]
    [InlineData("00 44 40", "")]
    [InlineData("00 44 40 04", "Corners")]
    [InlineData("04 13 22 31 40", "Diagonal")]
    [InlineData(RowAndColumn, "Column Row")]
    [InlineData("00 11 22 33 44 04 13 31 40", "Diagonal Diagonal Corners")]
    public void Lines_are_found_in_the_servers_order(string daubs, string lines) =>
        Assert.Equal(lines, string.Join(' ', Deal(daubs).CompleteLines.Select(line => line.Kind)));

    [Fact]
    public void The_server_gets_the_lines_in_daubing_order_and_nothing_private()
    {
        var card = Deal("44 00 40");
        card.numbers[0, 4] = Card.EMPTIED;
        // An emptied cell refuses a plain daub and takes a forced one. Forcing it twice must still
        // put it in the line once.
        Assert.Null(card.Select(0, 4));
        card.Select(0, 4, isForce: true);
        card.Select(0, 4, isForce: true);
        card.MakeCardDTO();

        var line = $"4,4,{card.numbers[4, 4]}|0,0,{card.numbers[0, 0]}|4,0,{card.numbers[4, 0]}|0,4,-1";
        var columns = string.Join("\",\"", card.pn);
        Assert.EndsWith(",-1", card.pn[0]);
        // The whole text is compared, so a further public member that gets serialised would fail
        // here.
        Assert.Equal($$"""{"id":{{card.id}},"type":1,"status":1,"pn":["{{columns}}"],"wonLines":"{{line}}"}""", Json.Write(card));
    }

    [Fact]
    public void A_penalty_refuses_daubs_until_it_is_served()
    {
        var card = Deal();
        // A penalty of zero seconds leaves the card in the game.
        card.Penalise(Card.Status.BadCall, 0);
        Assert.True(card.IsInGame);

        card.Penalise(Card.Status.BadClick, 2);
        card.ServePenalty(1.5f);
        Assert.Null(card.Select(0, 0));
        card.ServePenalty(0.5f);
        Assert.True(card.Select(0, 0));
    }

    [Theory]
    [InlineData(RowAndColumn, false, true, 0, 1, 10)]
    [InlineData("00 44 40 04", true, true, 0, 1, 31)]
    [InlineData(RowAndColumn, true, true, 0, 1, 46)]
    [InlineData(RowAndColumn, true, false, 0, 1, 31)]
    [InlineData(RowAndColumn, true, true, 4, 2, 105)]
    [InlineData(RowAndColumn + " 11 22 33 44 13 31", true, true, -5, 0, 62)]
    public void A_card_pays_its_base_bingo_and_boosters_times_its_lines(
        string daubs, bool isWon, bool isPlain, int bonus, int multiplier, int coins)
    {
        var card = Deal(daubs);
        card.status = isWon ? Card.Status.Won : Card.Status.inGame;
        var settings = new BingoSettingsSO
        {
            difficulties = [new() { cardType = Card.CardType.x5, coinsBase = 10, coinsPerBingo = 21 }],
            combinationsMultipliers = [1.5f, 2],
        };

        // A card that has not won gets the base 10. A win adds 21, and plain cards multiply by
        // lines: two give 31 × 1.5 = 46.5, cut to 46. With boosters it is (31 + 4) × 2 × 1.5 =
        // 105. The last case has five lines, which use the last multiplier, and its bonus of -5
        // and multiplier of 0 change nothing: 31 × 2 = 62.
        Assert.Equal(coins, new CardEarnings(card, settings, isPlain).Coins(bonus, multiplier));
    }

    private static Card Deal(string daubs = "")
    {
        var card = new Card(Card.CardType.x5, 0, new RandomizerSeed(7));
        foreach (var cell in daubs.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            card.Select(cell[0] - '0', cell[1] - '0');
        return card;
    }
}
