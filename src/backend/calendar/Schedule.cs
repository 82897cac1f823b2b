using Brambleshire.Backend.Api;

namespace Brambleshire.Backend.Calendar;

/// <summary>One run of an event.</summary>
internal sealed record Run(DateTimeOffset Start, DateTimeOffset End);

/// <summary>An event that runs for some days of every cycle, or, without days, always.</summary>
internal sealed record ScheduledEvent(string Id, int MinLevel, int FirstDay, int? Days);

/// <summary>The repeating schedule of <c>schedule.json</c>. A run's times follow from the date alone, so they never change.</summary>
internal sealed record Schedule(DateTimeOffset Origin, int CycleDays, IReadOnlyList<ScheduledEvent> Events)
{
    private static readonly Run Always = new(DateTimeOffset.UnixEpoch.AddDays(1), DateTimeOffset.UnixEpoch.AddYears(200));

    public static Schedule Shipped { get; } = Load();

    /// <summary>The run that is going on, or else the next.</summary>
    public Run RunOf(ScheduledEvent scheduled, DateTimeOffset now)
    {
        if (scheduled.Days is not { } days)
            return Always;

        var firstEnd = Origin.AddDays(scheduled.FirstDay + days);
        var end = firstEnd.AddDays((Math.Floor((now - firstEnd).TotalDays / CycleDays) + 1) * CycleDays);
        return new Run(end.AddDays(-days), end);
    }

    private static Schedule Load()
    {
        using var file = new MemoryStream();
        typeof(Schedule).Assembly.GetManifestResourceStream("schedule.json")!.CopyTo(file);
        return Wire.Read<Schedule>(file.ToArray()) ?? throw new InvalidDataException("The schedule of live events cannot be read.");
    }
}
