using Brambleshire.Game.Server.Serialization;

namespace Brambleshire.Game.Economy.DailyTasks;

/// <summary>The current set of daily tasks.</summary>
public sealed class DailyTasksSaveBlock
{
    [ExtendedDataMember("ctks")]
    public List<DailyTaskSaveData> CurrentDailyTasks { get; set; } = [];

    /// <summary>Server seconds; 0 before the first draw.</summary>
    [ExtendedDataMember("ntrt")]
    public int NextTasksRefreshTime { get; set; }
}
