/*
 * Decides which of five HUD reminders are switched on and opens the window behind each when it is
 * tapped. UpdateIconsAvailability weighs the five checks afresh against saved state, stored
 * preferences and services, then hands out the limited room by priority. The tap handlers stand
 * apart from that pass: they test again what may have changed since, and the bonus and ads
 * handlers first ask RequireConnection, which opens the connection window itself when it fails.
 */
using Brambleshire.Game.Economy.DailyAds;
using Brambleshire.Game.Economy.DailyWheel;
using Brambleshire.Game.Frame.Conditions;
using Brambleshire.Game.Frame.Conditions.Kinds;
using Brambleshire.Game.Social.Platforms;
using Brambleshire.Game.Ui.Dialogs;

namespace Brambleshire.Game.Social.Reminders;

/// <summary>Shows the most important of the reminder icons that apply, and answers their taps.</summary>
public sealed class ReminderIconsContainer : Component
{
    [Authored] private UIReminderIcon _gpgB = null!;
    [Authored] private UIReminderIcon _rateUsB = null!;
    [Authored] private UIReminderIcon _fbRemider = null!;
    [Authored] private UIReminderIcon _dailyBonusB = null!;
    [Authored] private UIReminderIcon _dailyAdsB = null!;
    [Authored] private ConditionsContainer _showRateUsBConditions = null!;
    [Authored] private ConditionsContainer _showFBRemBConditions = null!;
    [Authored] private int _layoutElementsCount = 2;

    private static WindowsController Windows => Locator.GetService<WindowsController>();

    private static ISocialPlatform? GamesService => Locator.GetService<SocialController>().CurrentSocialPlatform;

    private static bool HasEverLoggedIn => Locator.GetService<SaveController>().UserState.LastLoginToFBTime > 0;

    /// <summary>
    /// The default of -1 stands for a missing key, so a stored 0 already counts as asked.
    /// </summary>
    private static bool HasBeenAskedToRate => Preferences.GetInt(PreferencesConstants.RATE_US_IS_SHOWED, -1) >= 0;

    private static bool HasDailyAds => Locator.GetService<DailyAdsController>().IsAllConditionsPassed();

    /// <summary>
    /// The checks are evaluated while the array is built, before any sorting, so IsDue may start a
    /// reminder's count even if its icon then finds no room.
    /// </summary>
    public void UpdateIconsAvailability()
    {
        // Among equal priorities, the earlier one stays.
        (UIReminderIcon Icon, bool Applies)[] checks =
        [
            (_gpgB, GamesService is { IsConnected: false }),
            (_rateUsB, IsDue(_showRateUsBConditions, PreferencesConstants.RATE_US_MARK_AVAILABLE_TIME) && !HasBeenAskedToRate),
            (_fbRemider, !HasEverLoggedIn && IsDue(_showFBRemBConditions, PreferencesConstants.FB_REM_MARK_AVAILABLE_TIME)),
            (_dailyBonusB, Locator.GetService<DailyBonusController>().IsAllConditionsPassed()),
            (_dailyAdsB, HasDailyAds),
        ];

        // Room is spent by icons that apply, since && skips the decrement for the rest. With room
        // for 2 and icons applying at priorities 1, 3 and 5, the tests read 2, 1 and 0, so the
        // third stays off.
        var room = _layoutElementsCount;
        foreach (var (icon, applies) in checks.OrderBy(check => check.Icon.priority))
            icon.Node.SetActive(applies && room-- > 0);
    }

    public void OnConnectGPGBtnClick()
    {
        // The callback ignores its argument and reads the connection state again. It switches this
        // one icon, so a freed place is not filled until the next UpdateIconsAvailability.
        if (GamesService is { IsConnected: false } platform)
            platform.Connect(_ => _gpgB.Node.SetActive(!platform.IsConnected));
    }

    public void OnRateUsBtnClick() => Windows.OpenImmediate(WindowsConstants.RATE_US, new RateUsData { IsOpenFromMainUI = true });

    public void OnFBBtnClick() => Windows.OpenImmediate(WindowsConstants.FB);

    public void OnDailyBonusBtnClick()
    {
        if (RequireConnection())
            Windows.OpenImmediate(WindowsConstants.DAILY_BONUS);
    }

    public void OnAdsBtnClick()
    {
        // The connection comes first so that its window can explain a failure; the ads are tested
        // again because the icon shows the state of the last update.
        if (RequireConnection() && HasDailyAds)
            Windows.OpenImmediate(WindowsConstants.ADS_DAILY);
    }

    /// <summary>A reminder's days are counted from when the story first reaches its location.</summary>
    private static bool IsDue(ConditionsContainer conditions, string markKey)
    {
        // A negative mark means the count has not begun. Without a LocationCondition the
        // comparison with true fails, and nothing is started from here.
        if (Preferences.GetInt(markKey, -1) < 0 && conditions.GetCondition<LocationCondition>()?.IsPassed() == true)
            conditions.GetCondition<BaseReminderCondition>()?.Start();
        return conditions.IsAllConditionsPassed();
    }

    /// <summary>False, with the player told why, when the game server cannot be reached.</summary>
    private static bool RequireConnection()
    {
        if (Locator.GetService<ServerController>().IsNetworkReachableAndConnectedToServer())
            return true;

        Windows.OpenImmediate(WindowsConstants.CONNECTION, new ConnectionIncomingData { showDeclineButton = true });
        return false;
    }
}
