using Brambleshire.Engine.Drawing;

namespace Brambleshire.Game.EventModes.Common.Mechanics;

/// <summary>One counter of a goal panel.</summary>
public sealed class GoalProgress
{
    [Authored] private Label? _goalProgressT;

    /// <summary>Optional: fills as the count nears the goal.</summary>
    [Authored] private ProgressBar? _bar;

    /// <summary>Optional: shows once the goal is met.</summary>
    [Authored] private Node? _doneView;

    /// <summary>Flying icons land on it.</summary>
    [Authored] public Image GoalIcon { get; private set; } = null!;

    [NotAuthored] public int CollectedGoalItems { get; set; }

    [NotAuthored] public int NeedGoalItemsCount { get; set; }

    /// <summary>The kind of element that it counts.</summary>
    public int GoalId { get; private set; }

    /// <summary>Without an icon the counter keeps its own.</summary>
    public void Init(int goalId, int goalCount, Sprite? icon)
    {
        (GoalId, NeedGoalItemsCount, CollectedGoalItems) = (goalId, goalCount, 0);
        GoalIcon.Sprite = icon ?? GoalIcon.Sprite;
        RefreshView();
    }

    public void RefreshView()
    {
        _goalProgressT?.Text = $"{CollectedGoalItems}/{NeedGoalItemsCount}";
        _bar?.Value = IsGoalCompleted() ? 1 : (float)CollectedGoalItems / NeedGoalItemsCount;
        _doneView?.SetActive(IsGoalCompleted());
    }

    public bool IsGoalCompleted() => CollectedGoalItems >= NeedGoalItemsCount;
}
