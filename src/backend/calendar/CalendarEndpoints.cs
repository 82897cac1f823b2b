using Brambleshire.Backend.Api;

namespace Brambleshire.Backend.Calendar;

/// <summary>The calendar of live events.</summary>
internal static class CalendarEndpoints
{
    // TODO(events): list the events that are running.
    public static void Map(GameApi api) => api.Map("events", _ => new CalendarReply([]));

    private sealed record CalendarReply(IReadOnlyList<object> AvailableEvents) : Reply;
}
