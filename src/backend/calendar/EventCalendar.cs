using Brambleshire.Backend.Storage;

namespace Brambleshire.Backend.Calendar;

/// <summary>When each event runs: by the schedule, unless a play has pinned it to a run of its own choosing.</summary>
internal sealed class EventCalendar
{
    private readonly Database _database;

    public EventCalendar(Database database)
    {
        _database = database;
        database.Execute("CREATE TABLE IF NOT EXISTS pinned_runs (id TEXT PRIMARY KEY, start INTEGER NOT NULL, end INTEGER NOT NULL)");
    }

    public static IReadOnlyList<ScheduledEvent> Events => Schedule.Shipped.Events;

    /// <summary>The run that is going on, or else the next. A pinned run stays the answer after its end.</summary>
    public Run RunOf(ScheduledEvent scheduled, DateTimeOffset now) =>
        _database.Query("SELECT start, end FROM pinned_runs WHERE id = ?1",
            row => new Run(Time(row.GetInt64(0)), Time(row.GetInt64(1))), scheduled.Id)
            .FirstOrDefault() ?? Schedule.Shipped.RunOf(scheduled, now);

    public void Pin(string id, Run run) =>
        _database.Execute(
            "INSERT OR REPLACE INTO pinned_runs VALUES (?1, ?2, ?3)", id, run.Start.ToUnixTimeSeconds(), run.End.ToUnixTimeSeconds());

    private static DateTimeOffset Time(long seconds) => DateTimeOffset.FromUnixTimeSeconds(seconds);
}
