/*
 * Turns one gift's state into the marks, day label and clip of its card, which the window
 * refreshes each time it opens.
 */
namespace Brambleshire.Game.Economy.WeeklyGifts;

/// <summary>The card of one day's gift.</summary>
public sealed class WeeklyGiftUIElement : Component
{
    [Authored] private Node _closedGift = null!;
    [Authored] private Node _openedGift = null!;
    [Authored] private Node _hideImage = null!;
    [Authored] private Node _todayMark = null!;
    [Authored] private Node _missingMark = null!;
    [Authored] private Node _tickMark = null!;
    [Authored] private Label _topText = null!;
    [Authored] private ClipPlayer _animation = null!;

    public void UpdateGiftState(WeeklyGift gift)
    {
        _closedGift.SetActive(!gift.Received);
        // Today's gift, once taken, is both active and received, so the tick and the today mark
        // then show together and the clip still plays.
        _openedGift.SetActive(gift.Received);
        _tickMark.SetActive(gift.Received);
        _hideImage.SetActive(gift.Missed);
        _missingMark.SetActive(gift.Missed);
        _todayMark.SetActive(gift.Active);
        _topText.Node.SetActive(!gift.Active);
        _topText.SetKey("WeeklyGifts.day", gift.Day);
        if (gift.Active)
            _animation.Play("today");
    }
}
