/*
 * Moves the test clock on from the moment two reminder conditions are marked, and checks that they
 * switch by calendar day rather than by elapsed hours.
 */
using Brambleshire.Game.Frame.Conditions.Kinds;
using Brambleshire.Game.Tests.Server.Saves;

namespace Brambleshire.Game.Tests.Frame;

public sealed class ReminderConditionTests : SavedGameTest
{
    // The clock starts at 08:00 UTC, so the first calendar day ends after 16 hours.
    [Theory]
    [InlineData(15, false, true)]
    [InlineData(16, true, true)]
    [InlineData(16 + 48, true, false)]
    public void RemindersCountCalendarDaysFromTheirMark(int hours, bool socialIsDue, bool ratingIsDue)
    {
        Launch();
        var social = new FBReminderAvailabilityCondition();
        var rating = new RateUsAvailabilityCondition();
        // Without a mark neither condition passes, so Start has to come first.
        Assert.False(social.IsPassed() || rating.IsPassed());

        social.Start();
        rating.Start();
        Wall.Seconds += hours * 3600;

        // From 08:00, 64 hours reach the midnight that opens the third day after the mark: the
        // social reminder still passes, the rating one no longer does.
        Assert.Equal((socialIsDue, ratingIsDue), (social.IsPassed(), rating.IsPassed()));
    }
}
