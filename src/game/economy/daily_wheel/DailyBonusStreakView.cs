/*
 * Rebuilds the days on each Show: the old elements are destroyed, the list for the current
 * orientation is switched on, and one element is made for each set. A routine then waits a frame
 * and scrolls to the element that its Init marked as current.
 */
using System.Collections;

namespace Brambleshire.Game.Economy.DailyWheel;

/// <summary>The days of the streak: a list beside the wheel in landscape, and a row under it in portrait.</summary>
public sealed class DailyBonusStreakView : Component
{
    [Authored] private ScrollView _horizontalStreakController = null!;
    [Authored] private ScrollView _verticalStreakController = null!;
    [Authored] private Template _streakTemplate = null!;

    private readonly List<UIDailyBonusStreakElement> _days = [];

    public void Show(DailyBonusSet[] sets, int streak)
    {
        foreach (var day in _days)
        {
            day.Node.SetActive(false);
            day.Node.Destroy();
        }

        _days.Clear();
        var isPortrait = Screen.Orientation == Orientation.Portrait;
        _horizontalStreakController.Node.SetActive(!isPortrait);
        _verticalStreakController.Node.SetActive(isPortrait);

        var list = isPortrait ? _verticalStreakController : _horizontalStreakController;
        foreach (var (index, set) in sets.Index())
        {
            _days.Add(_streakTemplate.Instantiate<UIDailyBonusStreakElement>(list.Content));
            _days[^1].Init(index, streak, sets.Length, set);
        }

        // A focus still waiting from an earlier Show would scroll the list chosen by that call.
        StopRoutines();
        StartRoutine(FocusCurrentDay(list));
    }

    private IEnumerator FocusCurrentDay(ScrollView list)
    {
        // The list is laid out later in this frame.
        yield return null;
        var index = _days.FindIndex(day => day.IsCurrent);
        if (index < 0)
            yield break;

        // The first day gives 0, the third of seven 3/7, and the seventh 1. The vertical list
        // takes the reverse, so there the first day gives 1.
        var share = (index > 0 ? index + 1f : 0) / _days.Count;
        if (list.Horizontal)
            list.HorizontalPosition = share;
        else
            list.VerticalPosition = 1 - share;
    }
}
