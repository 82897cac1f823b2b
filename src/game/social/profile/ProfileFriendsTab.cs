/*
 * Shows a friend list that arrives by callback, and leads the player to connect or invite. Each
 * opening puts up the waiting view and calls Refresh, whose answer reaches Show; a successful
 * connection from either button refreshes again. Views are added and never removed here, so
 * _listed remembers which friends already have one. The window passed to SetData is needed only to
 * redraw the player's picture after connecting.
 */
using Brambleshire.Game.Social.Friends;
using Brambleshire.Game.Social.Platforms;

namespace Brambleshire.Game.Social.Profile;

/// <summary>Lists the player's friends, with the ways to find more.</summary>
public sealed class ProfileFriendsTab : ProfileListTab
{
    /// <summary>
    /// Ids that have a view. If the first answer holds a and b and a later one a, b and c, only c
    /// gets a new view.
    /// </summary>
    private readonly HashSet<string> _listed = [];

    [Authored] private Node _waitingView = null!;
    [Authored] private Node _friendsView = null!;
    [Authored] private Node _noFriendsView = null!;
    [Authored] private Node _loginButton = null!;
    [Authored] private Node _inviteButton = null!;

    private ProfileWindow? _window;

    private static FacebookSocialPlatform Network => Locator.GetService<SocialController>().FacebookSocialPlatform;

    public override void SetData(params object[] data) => _window = data.FirstOrDefault() as ProfileWindow;

    public override void Open()
    {
        base.Open();
        _waitingView.SetActive(true);
        _friendsView.SetActive(false);
        _noFriendsView.SetActive(false);
        Refresh();
    }

    public void Refresh() => Locator.GetService<FriendsController>().GetServerFriendsConcatFB(Show);

    public void LoginFB()
    {
        if (Network.IsConnected)
            Invite();
        else
            Connect(then: null);
    }

    /// <summary>
    /// When not connected, connects first and passes itself on as the next step, so the second run
    /// finds the network connected and sends the invitation. A failed connection ends there.
    /// </summary>
    public void Invite()
    {
        if (Network.IsConnected)
            Network.InviteFriends();
        else
            Connect(then: Invite);
    }

    public void InviteNative() => Invitation.Share();

    private void Connect(Action? then) => Network.Connect(success =>
    {
        // The answer can come after the tab has been destroyed, when its nodes must no longer be
        // touched.
        if (!success || !this.Exists())
            return;

        Refresh();
        _window?.RefreshIcon();
        then?.Invoke();
    });

    private void Show(List<Friend> friends)
    {
        if (!this.Exists())
            return;

        _waitingView.SetActive(false);
        _friendsView.SetActive(true);
        _loginButton.SetActive(!Network.IsConnected);
        _inviteButton.SetActive(Network.IsConnected);
        foreach (var friend in friends)
        {
            if (_listed.Add(friend.id))
                AddView<FBFriendUIView>().Init(friend);
        }

        _noFriendsView.SetActive(friends.Count == 0);
        // Repeated after the views are added, because the arrow step is a share of their number: 4
        // views give 0.25.
        Rewind();
    }
}
