/*
 * Lets the player tick friends and ask them for energy. Opening it disables both buttons and
 * requests the friend list; the reply adds a row for each friend, and a click on a row's box comes
 * back to the window to recompute the ask button. Asking hands the ticked ids to GiftsController,
 * which stamps the ask time on the saved friends, then closes with a clip of its own and opens the
 * energy window after a delay.
 */
using Brambleshire.Game.Social.Friends;
using Brambleshire.Game.Social.Profile;

namespace Brambleshire.Game.Social.Gifts;

/// <summary>Lets the player pick friends and ask them for energy. It leads back to "Energy".</summary>
public sealed class AskWindow : BaseWindow<AskIncomingData>
{
    private const string ApplyClip = "AskWindowApply";
    private const float SecondsAfterApply = 1;

    [Authored] private Template _friendRow = null!;
    [Authored] private Node _content = null!;
    [Authored] private Label _info = null!;
    [Authored] private Node _loading = null!;
    [Authored] private Node _empty = null!;
    [Authored] private Button _askButton = null!;
    [Authored] private Button _askAllButton = null!;
    [Authored] private Node _allCheckedMark = null!;
    [Authored] private ClipPlayer _clipPlayer = null!;

    private readonly List<AskWindowFriendUI> _rows = [];
    private bool _isAsking;
    private bool _isAllChecked;

    public void OnClickAllCheck()
    {
        _isAllChecked = !_isAllChecked;
        // Rows in cooldown ignore SetChecked, so the ask button is worked out from the rows
        // afterwards and not from the flag.
        _rows.ForEach(row => row.SetChecked(_isAllChecked));
        _allCheckedMark.SetActive(_isAllChecked);
        UpdateAskButton();
    }

    public void UpdateAskButton() => _askButton.Interactable = _rows.Exists(row => row.IsChecked);

    public void OnClickAsk()
    {
        if (_isAsking)
            return;

        // Set before Close, because GetCloseAnimName reads it to choose the clip; it also turns
        // away a second click while the window plays out.
        _isAsking = true;
        Locator.GetService<GiftsController>().AskForEnergy([.. _rows.Where(row => row.IsChecked).Select(row => row.Id)]);

        // The window is gone before the wait is over, so the wait cannot be its own.
        InvokeHelper.Invoke(OnDecline, _clipPlayer.LengthOf(ApplyClip) + SecondsAfterApply);
        Close();
    }

    public override void OnDecline()
    {
        Close();
        WindowsController.Instance.OpenImmediate(WindowsConstants.ENERGY);
    }

    public void OpenFriendsWindow()
    {
        WindowsController.Instance.OpenImmediate(
            WindowsConstants.PROFILE, new ProfileIncomingData { tabIndex = ProfileIncomingData.FriendsTab });
        Close();
    }

    public void InviteNative() => Invitation.ShareForEnergy();

    protected override string GetCloseAnimName() => _isAsking ? ApplyClip : base.GetCloseAnimName();

    protected override void OnOpen()
    {
        _info.SetKey("Ask.Info", Managers.AssetsManager.GameSettings.energyHelpAmount);
        _askButton.Interactable = _askAllButton.Interactable = false;
        Locator.GetService<FriendsController>().GetServerFriendsConcatFB(ShowFriends);
    }

    private void ShowFriends(List<Friend> friends)
    {
        // The friend list arrives by callback, by which time the player may have closed the
        // window.
        if (!this.Exists())
            return;

        foreach (var friend in friends)
        {
            var row = _friendRow.Instantiate<AskWindowFriendUI>(_content);
            row.Init(friend, this);
            _rows.Add(row);
        }

        _loading.SetActive(false);
        _empty.SetActive(friends.Count == 0);
        _askAllButton.Interactable = friends.Count > 0;
        UpdateAskButton();
    }
}
