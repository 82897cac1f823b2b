/*
 * Pages through the cards by arrow or swipe, or fits them all on a landscape screen. Init, the
 * toggle button and the orientation hooks call OnChangeOrientation, which computes the layout,
 * places the cards and shows the current page again. Arrows and swipes go through Turn and
 * SwitchToCard to ShowPage, which fades the cards, moves the content and sets the arrows. Both
 * paths share _currentCardIndex and _layout, so a layout has to exist before a page is turned.
 */
using Brambleshire.Game.Story.Tutorial;

namespace Brambleshire.Game.Bingo.Fields;

public sealed partial class Field : IOrientationChangeHandler
{
    public const int CardsOnPage = 2;

    /// <summary>No swipe starts this near the right edge, where the buttons are.</summary>
    private const float ButtonsWidth = 350;

    public Node leftArrow = null!, rightArrow = null!, topArrow = null!, bottomArrow = null!;

    [Authored] private Node _allCardsToScreenB = null!;
    [Authored] private float _switchDuration = 0.35f;

    /// <summary>How far a swipe has to go.</summary>
    [Authored] private float _slideSensitivity = 20;

    /// <summary>The gap between cards in landscape, and in portrait.</summary>
    [Authored] private Vector2 _defaultCellSpacing = new(100, 120);

    private ShowType _showType;
    private FieldLayout _layout;

    /// <summary>The first card of the page that is shown.</summary>
    private int _currentCardIndex;

    /// <summary>
    /// Null when the press began where no swipe may start, so that its release is ignored.
    /// </summary>
    private Vector2? _startClickPos;
    private Tween? _moveTweener;

    private enum ShowType
    {
        Default = 0,
        AllOnScreen = 1,
    }

    /// <summary>
    /// The choice outlives a turn to portrait, where it has no effect, and counts again in
    /// landscape.
    /// </summary>
    private bool ShowsAllCards => _showType == ShowType.AllOnScreen && !Screen.IsPortrait;

    private bool HasPages => cardViews.Count > CardsOnPage && !ShowsAllCards;

    private float ViewportWidth => _content.Parent!.Size.X;

    /// <summary>
    /// Works on unscaled sizes: cards 780 wide with a gap of 100 fit twice into 1920, as 1920 / 880
    /// is cut to 2.
    /// </summary>
    public int GetMaxCardsCountOnScreen() => Math.Min(cardViews.Count, (int)(ViewportWidth / (_layout.CardSize.X + _layout.Gap.X)));

    public void SwitchLeft() => Turn(-1);

    public void SwitchRight() => Turn(1);

    /// <summary>Turns a page towards a card; or, immediately, starts the page with it.</summary>
    public void SwitchToCard(int index, bool immediately)
    {
        // An animated turn takes only its direction from the index and moves by a whole page. With
        // four cards, index 1 from page start 0 shows cards 2 and 3; from there index 3 lies past
        // the last page start, 2, and does nothing.
        index = Math.Max(0, Math.Min(index, cardViews.Count - 1));
        if (immediately)
            ShowPage(index, duration: 0);
        else if (HasPages && index != _currentCardIndex && index <= cardViews.Count - CardsOnPage)
            ShowPage(index > _currentCardIndex ? _currentCardIndex + CardsOnPage : _currentCardIndex - CardsOnPage, _switchDuration);
    }

    public void OnAllCardsToScreenBClick()
    {
        _showType = _showType == ShowType.Default ? ShowType.AllOnScreen : ShowType.Default;
        OnChangeOrientation();
    }

    /// <summary>Lays the cards out for the screen as it is now.</summary>
    public void OnChangeOrientation()
    {
        // Without cards there is nothing to lay out. The first card's size stands for all of them.
        if (cardViews is not [{ CardViewSizeDelta: var cardSize }, ..])
            return;

        _layout = ShowsAllCards
            ? FieldLayout.AllOnScreen(cardViews.Count, cardSize, _defaultCellSpacing, ViewportWidth)
            : FieldLayout.Paged(cardViews.Count, cardSize, _defaultCellSpacing, Screen.CanvasSize);
        _content.Size = _layout.ContentSize;
        _content.SetScale(_layout.Scale);
        foreach (var view in cardViews)
            view.Node.AnchoredPosition = _layout.PlaceOf(view.card.index);

        var isTutorRunning = Locator.GetService<TutorController>().isTutorRunning;
        _allCardsToScreenB.SetActive(!Screen.IsPortrait && cardViews.Count > CardsOnPage && !isTutorRunning);
        OnFocus();
        SwitchToCard(_currentCardIndex, immediately: true);
    }

    void IOrientationChangeHandler.OnScreenOrientationChanged()
    {
    }

    public void OnLandscapeModeEnable() => OnChangeOrientation();

    public void OnPortraitModeEnable() => OnChangeOrientation();

    protected override void OnEnabled() => WindowsController.Instance?.OrientationManager.SubscribeHandler(this);

    protected override void OnDisabled() => WindowsController.Instance?.OrientationManager.UnsubscribeHandler(this);

    protected override void Update()
    {
        var pointer = Input.PointerPosition / Screen.CanvasScale;
        if (Input.PointerDown)
            _startClickPos = CanSwipeFrom(pointer) ? pointer : null;
        if (!Input.PointerUp || _startClickPos is not { } start)
            return;

        // Positive means later cards: a drag up in portrait, or to the left in landscape. From x
        // 600 to 570 gives 30, over the default 20, and turns one page on.
        var onwards = Screen.IsPortrait ? pointer.Y - start.Y : start.X - pointer.X;
        if (MathF.Abs(onwards) > _slideSensitivity)
            Turn(MathF.Sign(onwards));
    }

    /// <summary>A drag in a dialog or in the list of rivals is not meant for the cards.</summary>
    private bool CanSwipeFrom(Vector2 point) => HasPages
        && Module.IsFocused
        && point.X < Screen.CanvasSize.X - ButtonsWidth
        && Hits.Top(Input.PointerPosition)?.GetInParents<ScrollView>() is null;

    private void Turn(int direction)
    {
        if (IsClickable)
            SwitchToCard(_currentCardIndex + direction, immediately: false);
    }

    private void ShowPage(int firstCard, float duration)
    {
        // A page may start at an odd card after an immediate switch, and a step back from 1 would
        // give -1.
        _currentCardIndex = Math.Max(0, firstCard);
        foreach (var view in cardViews)
        {
            if (ShowsAllCards || view.card.index - _currentCardIndex is >= 0 and < CardsOnPage)
                view.Show(duration);
            else
                view.Hide(duration);
        }

        var pose = ShowsAllCards ? _layout.OverviewPose : _layout.PoseOf(_currentCardIndex);
        // Needed without a duration too, or a running move would carry the content off the pose
        // set below.
        _moveTweener?.Kill();
        if (duration > 0)
            _moveTweener = _content.TweenAnchoredPosition(pose, duration).Eased(Ease.OutCubic);
        else
            _content.AnchoredPosition = pose;
        ShowArrows();
    }

    /// <summary>
    /// With four cards, page start 0 has only the later arrow and page start 2 only the earlier.
    /// </summary>
    private void ShowArrows()
    {
        var hasEarlier = HasPages && _currentCardIndex > 0;
        var hasLater = HasPages && _currentCardIndex < cardViews.Count - CardsOnPage;
        leftArrow.SetActive(hasEarlier && !Screen.IsPortrait);
        rightArrow.SetActive(hasLater && !Screen.IsPortrait);
        topArrow.SetActive(hasEarlier && Screen.IsPortrait);
        bottomArrow.SetActive(hasLater && Screen.IsPortrait);
    }
}
