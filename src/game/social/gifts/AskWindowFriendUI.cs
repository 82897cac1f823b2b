/*
 * Shows one friend in the ask window, with a tick box while they can be asked and a countdown
 * while they cannot. Both come from the ask time in the save, which the row compares with the
 * server's clock on each update, so the box returns by itself when the wait runs out.
 */
using Brambleshire.Game.Social.Friends;

namespace Brambleshire.Game.Social.Gifts;

/// <summary>A friend who can be ticked and asked for energy, or else the seconds until they can be again.</summary>
public sealed class AskWindowFriendUI : Component
{
    [Authored] private Image _avatar = null!;
    [Authored] private Label _name = null!;
    [Authored] private Node _checkedMark = null!;
    [Authored] private Node _checkRoot = null!;
    [Authored] private Node _cooldown = null!;
    [Authored] private Label _cooldownText = null!;
    [Authored] private Node _referralMark = null!;

    private AskWindow _window = null!;
    private FriendSaveData? _record;
    /// <summary>
    /// Never a real value, as SecondsLeft is at least 0, so the first ShowCooldown sets the nodes.
    /// </summary>
    private int _shownSeconds = -1;

    public string Id { get; private set; } = "";

    public bool IsChecked { get; private set; }

    public bool IsCooldown => SecondsLeft > 0;

    private static int Now => Locator.GetService<ServerController>().GetServerTimeData().value;

    /// <summary>
    /// Asked at 1000 with a cooldown of 600, a friend shows 400 at 1200 and 0 from 1600 on; one
    /// with no save record can be asked at once.
    /// </summary>
    private int SecondsLeft =>
        _record is null ? 0 : Math.Max(0, _record.LastAskTime + Managers.AssetsManager.GameSettings.energyHelpCooldown - Now);

    public void Init(Friend friend, AskWindow window)
    {
        (Id, _window) = (friend.id, window);
        _record = Locator.GetService<SaveController>().UserState.MyFriends.Find(known => known.Id == friend.id);
        _name.Text = friend.DisplayName();
        _avatar.ShowAvatar(friend.aid, friend.fb);
        _referralMark.SetActive(friend.referral is not null);
        ShowCooldown();
    }

    public void OnClickCheckBox()
    {
        SetChecked(!IsChecked);
        _window.UpdateAskButton();
    }

    public void SetChecked(bool isChecked)
    {
        // A waiting friend's tick stays as it was, even when the whole list is ticked.
        if (IsCooldown)
            return;

        IsChecked = isChecked;
        _checkedMark.SetActive(isChecked);
    }

    protected override void Update() => ShowCooldown();

    private void ShowCooldown()
    {
        var seconds = SecondsLeft;
        if (seconds == _shownSeconds)
            return;

        _shownSeconds = seconds;
        _cooldownText.SetNumber(seconds);
        _cooldown.SetActive(seconds > 0);
        _checkRoot.SetActive(seconds == 0);
    }
}
