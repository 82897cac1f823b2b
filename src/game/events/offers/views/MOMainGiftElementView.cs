/*
 * Shows the gift as locked, ready to take or taken, and passes the player's click on to the event,
 * whose answers alone decide the state.
 */
using Brambleshire.Game.Economy.Rewards.Views;

namespace Brambleshire.Game.Events.Offers.Views;

/// <summary>The gift for buying every pack: its picture, and the button that takes it once it is earned.</summary>
public sealed class MOMainGiftElementView : Component
{
    [Authored] private Node _getB = null!;
    [Authored] private Node _gotB = null!;
    [Authored] private Node _locked = null!;
    [Authored] private Image _icon = null!;
    [Authored] private RewardList _defaultGift = null!;

    private IGiftOfferEvent? _event;

    public void Init(IGiftOfferEvent giver)
    {
        _event = giver;
        _icon.Enabled = giver.ActiveMainGiftData is not null;
        if (giver.ActiveMainGiftData is { } look)
            look.iconRef.LoadAssetAsyncOnce(sprite => _icon.Sprite = sprite);
        else
            _defaultGift.Show(giver.MainGift);
        Refresh();
    }

    public void Refresh()
    {
        // MultiOfferView refreshes this after a purchase even when its event has no gift; Init has
        // not run then, and there is nothing to show.
        if (_event is null)
            return;

        var isEarned = _event.IsAllOffersPurchased();
        _locked.SetActive(!isEarned);
        _getB.SetActive(isEarned && !_event.IsGiftTaken);
        _gotB.SetActive(_event.IsGiftTaken);
    }

    public void OnGetClick()
    {
        _event?.TakeGift();
        Refresh();
    }

    /// <summary>
    /// Pairs with the load in Init: a look's picture is released here, while a default gift loaded
    /// none through this view.
    /// </summary>
    protected override void OnDestroyed() => _event?.ActiveMainGiftData?.iconRef.ReleaseAssetWithKeyCheck();
}
