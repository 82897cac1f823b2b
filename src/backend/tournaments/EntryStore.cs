using Brambleshire.Backend.Calendar;
using Brambleshire.Backend.Storage;

namespace Brambleshire.Backend.Tournaments;

/// <summary>A user's part in one run of a tournament. It keeps the run's times, as the calendar moves on to the next.</summary>
internal sealed record Entry(string RunId, string EventId, Run Run, int Score);

/// <summary>The runs that each user has joined.</summary>
internal sealed class EntryStore
{
    /// <summary>Its tables, which <see cref="Storage.Schema"/> makes. Never reword it: a file's tables are compared with this very text.</summary>
    public const string Tables = """
        CREATE TABLE IF NOT EXISTS tournament_entries (
            user_id INTEGER NOT NULL, run_id TEXT NOT NULL, event_id TEXT NOT NULL, start INTEGER NOT NULL, end INTEGER NOT NULL,
            score INTEGER NOT NULL, is_finished INTEGER NOT NULL, PRIMARY KEY (user_id, run_id))
        """;

    private readonly Database _database;

    public EntryStore(Database database)
    {
        _database = database;
    }

    /// <summary>The first points join the run.</summary>
    /// <returns>The run's id.</returns>
    public string AddScore(int userId, string eventId, Run run, int points)
    {
        var runId = $"{eventId}-{run.Start.ToUnixTimeSeconds()}";
        _database.Execute(
            """
            INSERT INTO tournament_entries VALUES (?1, ?2, ?3, ?4, ?5, ?6, 0)
            ON CONFLICT DO UPDATE SET score = MIN(score + ?6, ?7), end = ?5
            """,
            userId, runId, eventId, run.Start.ToUnixTimeSeconds(), run.End.ToUnixTimeSeconds(), points, int.MaxValue);
        return runId;
    }

    /// <summary>Oldest first.</summary>
    public List<Entry> Unfinished(int userId) => _database.Query(
        "SELECT run_id, event_id, start, end, score FROM tournament_entries WHERE user_id = ?1 AND NOT is_finished ORDER BY end, run_id",
        row => new Entry(row.GetString(0), row.GetString(1), new Run(Time(row.GetInt64(2)), Time(row.GetInt64(3))), row.GetInt32(4)),
        userId);

    /// <summary>False unless the user has joined the run, it is over, and they have not finished it before.</summary>
    public bool Finish(int userId, string? runId, DateTimeOffset now) => _database.Execute(
        "UPDATE tournament_entries SET is_finished = 1 WHERE user_id = ?1 AND run_id = ?2 AND end <= ?3 AND NOT is_finished",
        userId, runId, now.ToUnixTimeSeconds()) > 0;

    private static DateTimeOffset Time(long seconds) => DateTimeOffset.FromUnixTimeSeconds(seconds);
}
