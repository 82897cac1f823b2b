namespace Brambleshire.Game.Economy.DailyTasks;

/// <summary>Settings.</summary>
// TODO(economy): a stand-in, with only what start-up calls.
public sealed class DailyTasksSettings : Asset;
