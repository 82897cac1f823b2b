/*
 * Fills one layout with an entry for plain bingo and one for each mode that EventsController
 * returns, then scrolls it by buttons. Init builds the entries once and splits them between two
 * grids: the way to play that was used last goes into the priority grid, the rest into the common
 * one. The four button handlers end in Glide, which eases one scroll position to its new value.
 */
using Brambleshire.Game.Events.Calendar;
using Brambleshire.Game.Events.Model;

namespace Brambleshire.Game.Events.ModeList;

/// <summary>One layout of the list: the mode that was played last, big, beside all the others.</summary>
public sealed class EventsWindowView : WindowView
{
    private const float SecondsToScroll = 0.25f;

    [Authored] private Node _priorityGrid = null!;
    [Authored] private Node _commonGrid = null!;
    [Authored] private Template _eventElementVertical = null!;
    [Authored] private Template _eventElementHorizontal = null!;
    [Authored] private Template _defaultGameModeVertical = null!;
    [Authored] private Template _defaultGameModeHorizontal = null!;
    [Authored] private ScrollView _horizontalLayoutGroup = null!;

    /// <summary>The share of the list that a button scrolls.</summary>
    [Authored] private float _speed = 0.25f;

    public void Init()
    {
        if (IsInited)
            return;

        IsInited = true;
        var modes = Locator.GetService<EventsController>().GetSortedGameModeEvents();
        var lastPlayedMode = Locator.GetService<SaveController>().UserState.LastPlayedGameMode;
        var lastPlayed = modes.Find(mode => mode is IBingoEvent bingo && bingo.BingoGameType == lastPlayedMode);
        // No match, as when the last played mode is missing from the list, gives plain bingo the
        // big place; the test in the loop then makes every event small.
        if (lastPlayed is null)
            _defaultGameModeVertical.Instantiate(_priorityGrid);
        else
            _defaultGameModeHorizontal.Instantiate(_commonGrid);

        foreach (var mode in modes)
        {
            var isBig = mode == lastPlayed;
            var (template, grid) = isBig ? (_eventElementVertical, _priorityGrid) : (_eventElementHorizontal, _commonGrid);
            template.Instantiate<CommonEventElement>(grid).Init(mode, isBig);
        }
    }

    public void OnLeftBtnClick() => ScrollAcross(-_speed);

    public void OnRightBtnClick() => ScrollAcross(_speed);

    public void OnTopBtnClick() => ScrollUp(-_speed);

    public void OnBottomBtnClick() => ScrollUp(_speed);

    private void ScrollAcross(float step) =>
        Glide(_horizontalLayoutGroup.HorizontalPosition, step, position => _horizontalLayoutGroup.HorizontalPosition = position);

    private void ScrollUp(float step) =>
        Glide(_horizontalLayoutGroup.VerticalPosition, step, position => _horizontalLayoutGroup.VerticalPosition = position);

    /// <summary>
    /// The target is kept within 0 to 1: from 0.9 a step of 0.25 ends at 1, and from 0.1 a step of
    /// -0.25 ends at 0.
    /// </summary>
    private void Glide(float from, float step, Action<float> move) =>
        Tween.Value(this, from, Math.Clamp(from + step, 0, 1), SecondsToScroll, move).Eased(Ease.OutCubic);
}
