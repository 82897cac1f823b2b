using Brambleshire.Game.Frame.Conditions;

namespace Brambleshire.Game.Economy.DailyTasks;

/// <summary>The pool of daily tasks, and how many are drawn how often.</summary>
public sealed class DailyTasksSettings : Asset
{
    [Authored] private ConditionsContainer? _conditionsContainer;

    /// <summary>Minutes that a set lasts.</summary>
    [Authored] public int Interval { get; set; } = 1440;

    [Authored] public int TasksCount { get; set; } = 3;

    [Authored] public BaseDailyTask[] Tasks { get; private set; } = [];

    public BaseDailyTask? GetDailyTask(string id) => Array.Find(Tasks, task => task.Id == id);

    public bool IsAllConditionsPassed() => _conditionsContainer.IsAbsentOrPassed();
}
