namespace Brambleshire.Game.Frame.Conditions.Kinds;

/// <summary>Counts the calendar days since a mark kept in the preferences. Without a mark it fails.</summary>
public abstract class BaseReminderCondition(string markKey) : BaseConditionSO
{
    private static int Now => Locator.GetService<ServerController>().GetServerTimeData().value;

    /// <summary>Puts the mark at the present.</summary>
    public void Start() => Preferences.SetInt(markKey, Now);

    public sealed override bool IsPassed() =>
        Preferences.GetInt(markKey, -1) is > 0 and var mark && HoldsAfter(DateTimeUtils.CalendarDaysBetween(mark, Now));

    protected abstract bool HoldsAfter(int days);
}

/// <summary>It is time to remind the player of the social network again.</summary>
public sealed class FBReminderAvailabilityCondition() : BaseReminderCondition(PreferencesConstants.FB_REM_MARK_AVAILABLE_TIME)
{
    public int repeatInterval = 1;

    protected override bool HoldsAfter(int days) => days >= repeatInterval;
}

/// <summary>The few days in which the player is asked for a rating are not over.</summary>
public sealed class RateUsAvailabilityCondition() : BaseReminderCondition(PreferencesConstants.RATE_US_MARK_AVAILABLE_TIME)
{
    public int visitInterval = 3;

    protected override bool HoldsAfter(int days) => days < visitInterval;
}
