using Brambleshire.Engine.Drawing;
using Brambleshire.Game.Economy.Rewards.Views;

namespace Brambleshire.Game.Economy.DailyWheel;

/// <summary>One day of the streak, with what it adds to a spin.</summary>
public sealed class UIDailyBonusStreakElement : Component
{
    [Authored] private Label _dayT = null!;
    [Authored] private Node _passedToogle = null!;
    [Authored] private Image _bg = null!;
    [Authored] private Sprite _activeIcon = null!;
    [Authored] private RewardList _rewardsRoot = null!;

    public bool IsCurrent { get; private set; }

    public void Init(int dayIndex, int currentDayIndex, int maxDays, DailyBonusSet set)
    {
        // The last day repeats for as long as the streak lasts.
        var today = Math.Min(currentDayIndex, maxDays - 1);
        IsCurrent = dayIndex == today;
        _dayT.SetKey("Dailybonus.day", dayIndex + 1);
        _passedToogle.SetActive(dayIndex < today);
        if (IsCurrent)
            _bg.Sprite = _activeIcon;
        _rewardsRoot.Show(set.rewardDatas);
    }
}
