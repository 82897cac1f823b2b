/*
 * Samples the shipped event schedule over two weeks from an arbitrary date and checks that the
 * number of events running at once stays in bounds and that each timed event gets its turn.
 */
using Brambleshire.Backend.Calendar;

namespace Brambleshire.Backend.Tests;

public class ScheduleTests
{
    [Fact]
    public void AFewTimedEventsRunOnAnyDateAndAllWithinTwoWeeks()
    {
        var schedule = Schedule.Shipped;
        var timed = schedule.Events.Where(scheduled => scheduled.Days is not null).ToList();
        HashSet<(string Id, Run Run)> met = [];
        // Steps of 5 hours give 68 samples over 336 hours and, as 5 does not divide 24, fall on
        // changing hours of the day.
        for (var hour = 0; hour < 14 * 24; hour += 5)
        {
            var now = new DateTimeOffset(2031, 12, 25, 0, 0, 0, TimeSpan.Zero).AddHours(hour);
            var runs = timed.Select(scheduled => (scheduled.Id, Run: schedule.RunOf(scheduled, now))).ToList();
            // RunOf must give the current run or the next one, not one that is over.
            Assert.All(runs, run => Assert.True(run.Run.End > now));

            var running = runs.FindAll(run => run.Run.Start <= now);
            Assert.InRange(running.Count, 2, 6);
            met.UnionWith(running);
        }

        Assert.Equal(timed.Count, met.DistinctBy(run => run.Id).Count());
        // A run met in several samples counts once in the set, so this bounds the separate runs of
        // each event.
        Assert.All(met.GroupBy(run => run.Id), runs => Assert.InRange(runs.Count(), 1, 2));
    }
}
