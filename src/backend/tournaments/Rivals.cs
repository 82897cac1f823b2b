using Brambleshire.Backend.People;

namespace Brambleshire.Backend.Tournaments;

/// <summary>The computer-played field of a run. Its scores follow from the run and the time alone, so nothing of it is stored.</summary>
internal static class Rivals
{
    private const int Count = 59;

    /// <summary>The share of their final score that rivals start with, so that an early table is not all noughts.</summary>
    private const double HeadStart = 0.06;

    /// <summary>Each rival ends with about this share of the score of the one before.</summary>
    private const double FallOff = 0.93;

    /// <summary>About what wins each tournament. A point is much harder to come by in some than in others.</summary>
    private static readonly Dictionary<string, int> WinningScores = new()
    {
        ["canoeTournament"] = 480,
        ["billBoxTournament"] = 300,
        ["balloonFairTournament"] = 24,
    };

    public static bool PlayIn(string eventId) => WinningScores.ContainsKey(eventId);

    public static List<Player> Of(Entry entry, DateTimeOffset now)
    {
        var (run, winningScore) = (entry.Run, WinningScores[entry.EventId]);
        var elapsed = Math.Clamp((now - run.Start) / (run.End - run.Start), 0, 1);
        var form = new Random(unchecked((int)run.Start.ToUnixTimeSeconds() + winningScore));
        Player[] people = [.. Cast.WithCrowd];
        form.Shuffle(people);
        return [.. people.Take(Count).Select((rival, seeding) => rival with { Score = ScoreOf(seeding) })];

        int ScoreOf(int seeding)
        {
            var final = winningScore * Math.Pow(FallOff, seeding + form.NextDouble());
            var pace = 0.6 + form.NextDouble();
            return (int)Math.Ceiling(final * double.Lerp(HeadStart, 1, Math.Pow(elapsed, pace)));
        }
    }
}
