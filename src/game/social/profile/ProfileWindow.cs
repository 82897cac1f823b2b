/*
 * Shows the player's level, name and picture above a set of tabs, and picks the tab to open on.
 * Opening draws the player and the counters, hands the window to each tab and only then switches,
 * so a tab can call back into the window. The profile is read from the save at each use rather
 * than kept, so redrawing is enough to show a change.
 */
using Brambleshire.Game.Server.Saves.Blocks;
using Brambleshire.Game.Social.Players;
using Brambleshire.Game.Ui.Badges;
using Brambleshire.Game.Ui.Tabs;

namespace Brambleshire.Game.Social.Profile;

/// <summary>Which tab "Profile" opens on; below 0, it keeps the one it has.</summary>
public sealed class ProfileIncomingData : IncomingData
{
    public const int StoryPhotosTab = 1;
    public const int FriendsTab = 4;

    /// <summary>
    /// With FriendsTab (4) the window opens on the friends; with the default -1 it returns to the
    /// last opened tab.
    /// </summary>
    public int tabIndex = -1;
}

/// <summary>The player's own window: who they are, over the tabs of all they have achieved and collected.</summary>
public sealed class ProfileWindow : BaseWindow<ProfileIncomingData>
{
    /// <summary>Where flying coins land.</summary>
    public Node coinsIcon = null!;

    [Authored] private TabsController _tabController = null!;
    [Authored] private Label _level = null!;
    [Authored] private Label _playerName = null!;
    [Authored] private AvatarView _avatar = null!;
    [Authored] private UINotificationGroupCountView[] _uiNotification = [];

    private static UserProfile Profile => Locator.GetService<SaveController>().UserState.UserProfile;

    public void RefreshIcon() => _avatar.ShowOwn(Profile.Avatar, Profile.AvatarBack);

    public void UpdateCounters() => Array.ForEach(_uiNotification, counter => counter.UpdateCounter());

    /// <summary>
    /// The editor changes the save and not this window, so the player is drawn again once it
    /// closes, saved or not.
    /// </summary>
    public void OnUserIconClick() =>
        WindowsController.Instance.OpenImmediate(WindowsConstants.USER_CHANGE_DATA, new IncomingData { onWindowClose = _ => ShowPlayer() });

    public override void OnScreenOrientationChanged()
    {
        // Replays the opening animation only for a real turn of the screen. Comparing with false
        // also rules out a missing WindowsManager, since null is not equal to false.
        if (Status == Status.Opened && WindowsManager?.OrientationManager.IsMereResize == false)
            AnimController?.Play(GetOpenAnimName());
    }

    protected override void OnOpen()
    {
        ShowPlayer();
        UpdateCounters();
        // Comes before the switch, because opening a tab may already need the window: the friends
        // tab uses it when a connection succeeds.
        foreach (var tab in _tabController.Tabs)
            tab.SetData(this);
        _tabController.SwitchTab(HasData && Data.tabIndex >= 0 ? Data.tabIndex : _tabController.LastOpenedTabIndex);
    }

    private void ShowPlayer()
    {
        _level.SetNumber(Profile.Level);
        _playerName.Text = Profile.GetName();
        RefreshIcon();
    }
}
