using Brambleshire.Game.Economy.DailyAds;
using Brambleshire.Game.Economy.DailyWheel;
using Brambleshire.Game.Ui.Dialogs;

namespace Brambleshire.Game.Social.Reminders;

/// <summary>Shows the most important of the reminder icons that apply, and answers their taps.</summary>
public sealed class ReminderIconsContainer : Component
{
    [Authored] private UIReminderIcon _dailyBonusB = null!;
    [Authored] private UIReminderIcon _dailyAdsB = null!;
    [Authored] private int _layoutElementsCount = 2;

    private static WindowsController Windows => Locator.GetService<WindowsController>();

    private static bool HasDailyAds => Locator.GetService<DailyAdsController>().IsAllConditionsPassed();

    public void UpdateIconsAvailability()
    {
        // Among equal priorities, the earlier one stays.
        (UIReminderIcon Icon, bool Applies)[] checks =
        [
            // TODO(social): the games-services, rate-us and social-network icons come first here; the inbox icon manages itself.
            (_dailyBonusB, Locator.GetService<DailyBonusController>().IsAllConditionsPassed()),
            (_dailyAdsB, HasDailyAds),
        ];

        var room = _layoutElementsCount;
        foreach (var (icon, applies) in checks.OrderBy(check => check.Icon.priority))
            icon.Node.SetActive(applies && room-- > 0);
    }

    public void OnDailyBonusBtnClick()
    {
        if (RequireConnection())
            Windows.OpenImmediate(WindowsConstants.DAILY_BONUS);
    }

    public void OnAdsBtnClick()
    {
        if (RequireConnection() && HasDailyAds)
            Windows.OpenImmediate(WindowsConstants.ADS_DAILY);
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
