/*
 * Offers to connect the social network and names the reward for it. Accepting starts the
 * connection without waiting for its result, and closing stores the time for the reminder.
 */
using Brambleshire.Game.Social.Platforms;

namespace Brambleshire.Game.Social.Reminders;

/// <summary>Invites the player to connect the social network. However it closes, the reminder's wait starts again.</summary>
public sealed class FBReminder : BaseWindow
{
    [Authored] private Label _infoText = null!;

    public override void OnAccept()
    {
        base.OnAccept();
        InviteFriends();
    }

    public override void Close()
    {
        // Stamped with the server's time before the base closes the window.
        var now = Locator.GetService<ServerController>().GetServerTimeData().value;
        Preferences.SetInt(PreferencesConstants.FB_REM_MARK_AVAILABLE_TIME, now);
        base.Close();
    }

    protected override void OnOpen() => _infoText.SetKey("FBReminder.Info", Managers.AssetsManager.GameSettings.rewardForFBConnect.Amount);

    private static void InviteFriends()
    {
        // The pattern also checks the connection, so an already connected player is not asked to
        // sign in again.
        if (Locator.GetService<SocialController>().FacebookSocialPlatform is { IsConnected: false } network)
            network.Connect();
    }
}
