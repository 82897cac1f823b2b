/*
 * Answers the "events" call with one run for each event in the shipped schedule, its times given
 * in Unix milliseconds.
 */
using Brambleshire.Backend.Api;
using Brambleshire.Backend.Hosting;

namespace Brambleshire.Backend.Calendar;

/// <summary>The calendar of live events: one run of each, the current or the next.</summary>
internal sealed class CalendarEndpoints(World world)
{
    public void Map(GameApi api) => api.Map("events", _ => new CalendarReply([.. EventCalendar.Events.Select(Describe)]));

    private EventRun Describe(ScheduledEvent scheduled)
    {
        // A pinned run wins over the schedule and stays after its end, so End may lie in the past.
        var run = world.Calendar.RunOf(scheduled, world.Now);
        return new EventRun(scheduled.Id, run.Start.ToUnixTimeMilliseconds(), run.End.ToUnixTimeMilliseconds(), scheduled.MinLevel);
    }

    internal sealed record EventRun(string Id, long Start, long End, int MinLevel);

    internal sealed record CalendarReply(IReadOnlyList<EventRun> AvailableEvents) : Reply;
}
