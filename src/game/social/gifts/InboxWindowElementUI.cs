using Brambleshire.Engine.Drawing;
using Brambleshire.Engine.Text;
using Brambleshire.Game.Social.Friends;

namespace Brambleshire.Game.Social.Gifts;

/// <summary>A row of the inbox: a friend's gift, or their request for one.</summary>
public sealed class InboxWindowElementUI : Component
{
    [Authored] private Label _title = null!;
    [Authored] private Image _avatar = null!;
    [Authored] private Button _claim = null!;
    [Authored] private Label _buttonText = null!;
    [Authored] private Label _amount = null!;
    [Authored] private Sprite _energyGiftIcon = null!;

    private InboxWindow _window = null!;

    [Authored] public Image GiftIcon { get; private set; } = null!;

    public GiftsController.IGift Gift { get; private set; } = null!;

    /// <summary>From the click until the server refuses, so that one row is never claimed twice.</summary>
    public bool IsClaiming { get; set; }

    /// <returns>False for anything but energy, which the row cannot show, and which is to be claimed at once.</returns>
    public bool Init(GiftsController.IGift gift, InboxWindow window)
    {
        (Gift, _window) = (gift, window);
        var sender = gift.name.Length > 0 ? gift.name : Texts.Get("DefaultName");
        _title.SetKey(gift.isReq ? "Inbox.HelpUser" : "Inbox.Sent", sender, gift.typeId);
        _avatar.ShowAvatar(gift.aid, gift.fb);
        if (gift.typeId != GiftTypeId.Energy)
        {
            // Friends send coins as a matter of course, and those are claimed and paid, so this is worth a note and not an error.
            DebugLogAdvanced.LogWarning($"The inbox cannot show a gift of {gift.typeId}");
            _claim.Node.SetActive(false);
            _amount.Node.SetActive(false);
            return false;
        }

        GiftIcon.Sprite = _energyGiftIcon;
        _buttonText.Key = gift.isReq ? "Inbox.Help" : "Inbox.Get";
        _amount.Text = $"+{gift.Amount}";
        _amount.Node.SetActive(gift.Amount > 0);
        return true;
    }

    public void OnClick() => _window.OnClickGift(this);
}
