/*
 * Fades the card in and out as pages turn, and lays the picture for its status over it. Field
 * calls Show and Hide, which both run Fade: it sets whether the card takes taps, tells the
 * mechanics, moves the alpha and switches the effects. A change of status needs no call, as Update
 * compares it with the one last shown and redraws on a difference.
 */
using Brambleshire.Game.Bingo.Cards;
using Brambleshire.Game.Bingo.Mechanics;

namespace Brambleshire.Game.Bingo.Fields;

public sealed partial class CardView
{
    public ClipPlayer myAnimation = null!;

    /// <summary>What lies over a card that has won, has claimed falsely, or was tapped on a wrong number.</summary>
    public Node bingoWon = null!, bingoLose = null!, bingoClick = null!;

    /// <summary>The glitter round a won card, which rests while the card is hidden or a dialog is open.</summary>
    public Node bingoBorder = null!;

    public Label CombinationText = null!;

    /// <summary>Shown only in landscape.</summary>
    [Authored] private Node? _headerDecor;

    [Authored] private CanvasGroup _canvasGroup = null!;

    private Tween? _tweener;
    /// <summary>
    /// Null until the first Update with a card, so that even a card in play has its overlays set
    /// once.
    /// </summary>
    private Card.Status? _shownStatus;

    /// <summary>The card is on the page that is shown.</summary>
    public bool IsVisible { get; private set; }

    public void Show(float duration) => Fade(isVisible: true, duration);

    public void Hide(float duration) => Fade(isVisible: false, duration);

    /// <summary>
    /// Taps follow the new state at once and not the end of the fade, so a card takes none while it
    /// fades out.
    /// </summary>
    public void SetVisibleStatus(bool isVisible)
    {
        IsVisible = _canvasGroup.TakesTaps = isVisible;
        EventsHandler.Instance.Call<IBingoBattleEvents>(hook => hook.OnCardChangeVisibility(this, isVisible));
    }

    public void OnFocus(bool status)
    {
        EventsHandler.Instance.Call<IBingoBattleEvents>(hook => hook.OnFocus(this, status));
        ShowEffects(status);
    }

    public void ShowWinEffect() => bingoBorder.SetActive(card.IsWon && Module.IsFocused);

    public void HideWinEffect() => bingoBorder.SetActive(false);

    public void KillRunningTweener() => _tweener?.Kill();

    protected override void Update()
    {
        _headerDecor?.SetActive(!Screen.IsPortrait);
        if (card is not null && card.status != _shownStatus)
            ShowStatus(card.status);
    }

    private void Fade(bool isVisible, float duration)
    {
        // An earlier fade that still runs would go on pulling the alpha its own way.
        KillRunningTweener();
        SetVisibleStatus(isVisible);
        var alpha = isVisible ? 1 : 0;
        if (duration > 0)
            _tweener = _canvasGroup.TweenAlpha(alpha, duration);
        else
            _canvasGroup.Alpha = alpha;
        ShowEffects(isVisible);
    }

    private void ShowEffects(bool areShown)
    {
        storyPhotoPartRoot.SetActive(areShown);
        if (areShown)
            ShowWinEffect();
        else
            HideWinEffect();
    }

    private void ShowStatus(Card.Status status)
    {
        _shownStatus = status;
        bingoWon.SetActive(status == Card.Status.Won);
        bingoLose.SetActive(status == Card.Status.BadCall);
        bingoClick.SetActive(status == Card.Status.BadClick);
        if (status == Card.Status.BadClick)
            myAnimation.Play("BadClick");
        else if (status == Card.Status.BadCall)
            myAnimation.Play("BadCall");
        else if (status == Card.Status.Won)
            Celebrate();
    }

    private void Celebrate()
    {
        var combinations = Combinations;
        CombinationText.Node.SetActive(combinations > 1);
        CombinationText.SetKey("Bingo.Combinations", combinations);
        // The lines are claimed now, so the button must no longer announce them.
        bingoButton.HasBingoCombination.Value = false;
        Node.BringToFront();
        myAnimation.Play("Bingo");
        // The win may show while the card's page is turned away, and then the glitter has to wait
        // for the next Show.
        ShowEffects(IsVisible);
    }
}
