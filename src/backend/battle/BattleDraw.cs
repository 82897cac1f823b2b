using Brambleshire.Backend.People;

namespace Brambleshire.Backend.Battle;

/// <summary>A bingo that a rival will claim, so many ball intervals after the start.</summary>
internal sealed record RivalWin(Player Rival, double Intervals);

/// <summary>All that chance decides about one battle, drawn before it starts.</summary>
internal sealed record BattleDraw(IReadOnlyList<Player> Rivals, int Cards, int Bingos, int[] Balls, IReadOnlyList<RivalWin> Wins)
{
    public const double BingosPerCard = 0.4;
    public const double Difficulty = 3;
    public const int MaxCardsEach = 4;

    private const int BallCount = 75;
    private const int FewestRivals = 14;
    private const int MostRivals = 20;

    // No line is shorter than the four corners.
    private const int FirstWinningBall = 4;

    public static BattleDraw Make(Random random, int playersCards)
    {
        var rivals = Shuffled(random, Cast.All)[..random.Next(FewestRivals, MostRivals + 1)];
        var cardHolders = Shuffled(random, rivals.SelectMany(rival => Enumerable.Repeat(rival, random.Next(1, MaxCardsEach + 1))));
        var cards = cardHolders.Length + playersCards;
        var bingos = (int)Math.Round(cards * BingosPerCard);
        List<RivalWin> wins = [.. cardHolders.Zip(WinningMoments(random), (rival, moment) => new RivalWin(rival, moment)).Take(bingos)];
        return new BattleDraw(rivals, cards, bingos, Shuffled(random, Enumerable.Range(1, BallCount)), wins);
    }

    /// <summary>The rate of bingos grows with the square of the share of balls called, up to the difficulty at the last ball.</summary>
    private static IEnumerable<double> WinningMoments(Random random)
    {
        for (var ball = FirstWinningBall; ball <= BallCount; ball++)
        {
            var expected = Difficulty * ball * ball / (BallCount * BallCount);
            for (var wins = (int)(expected + random.NextDouble()); wins > 0; wins--)
                yield return ball + random.NextDouble();
        }
    }

    private static T[] Shuffled<T>(Random random, IEnumerable<T> items)
    {
        T[] shuffled = [.. items];
        random.Shuffle(shuffled);
        return shuffled;
    }
}
