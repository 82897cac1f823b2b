using Brambleshire.Game.Frame.Tasks;
using Brambleshire.Game.Ui.Badges;

namespace Brambleshire.Game.Economy.DailyTasks;

/// <summary>Draws the day's tasks, counts what the player does towards them, and badges those that can be collected.</summary>
public sealed class DailyTasksController(AssetReference<DailyTasksSettings> dailyTasksSettingsRef) : IController
{
    private static readonly ContinuousStreakIds[] Counters = Array.FindAll(
        Enum.GetValues<ContinuousStreakIds>(),
        id => id is >= ContinuousStreakIds.DailyTask_CollectStoryStars and <= ContinuousStreakIds.DailyTask_AddReferral);

    /// <summary>Empty until <see cref="Initialize"/> has called back.</summary>
    public DailyTasksSettings Settings { get; private set; } = new();

    public int SecondsLeftForNextSwap => Block.NextTasksRefreshTime - Now;

    private static SaveController Saves => Locator.GetService<SaveController>();

    private static DailyTasksSaveBlock Block => Saves.UserState.DailyTasksSaveBlock;

    private static UINotificationBlock Badges => Saves.UserState.UINotificationBlock;

    private static int Now => Locator.GetService<ServerController>().GetServerTimeData().value;

    public void Initialize(Action onComplete) => new LoadAssetReferenceTask<DailyTasksSettings>(dailyTasksSettingsRef, settings =>
    {
        Settings = settings;
        onComplete();
    }).Do();

    public IReadOnlyList<ContinuousStreakIds> GetDailyTasksStreaks() => Counters;

    /// <summary>In the order of the pool.</summary>
    public List<BaseDailyTask> GetCurrentDailyTasks() => [.. Settings.Tasks.Where(task => task.SaveData is not null)];

    /// <summary>Draws a new set, with its counters at zero, if the time of the current one has passed.</summary>
    public void Refresh()
    {
        if (!Settings.IsAllConditionsPassed() || SecondsLeftForNextSwap >= 0)
            return;

        foreach (var record in Block.CurrentDailyTasks)
            Badges.NotifierWasViewed(NotifierType.DAILYTASKS, record.Id);
        Saves.UserState.ResetStreaks(Counters);
        Block.NextTasksRefreshTime = Now + (int)TimeSpan.FromMinutes(Settings.Interval).TotalSeconds;
        Block.CurrentDailyTasks = Draw();
    }

    public void OnSomeTaskChanged(ContinuousStreakIds streakId, int amount = 1)
    {
        Saves.UserState.GetStreak(streakId).StreakCount += Math.Max(0, amount);
        foreach (var task in Settings.Tasks)
        {
            if (task.CanCollect)
                Badges.AddNotifierToView(NotifierType.DAILYTASKS, task.Id);
        }
    }

    /// <summary>Notes that the task's rewards were granted, and takes its badge off. The caller saves.</summary>
    public void OnRewardsReceived(BaseDailyTask task)
    {
        task.SaveData?.IsRewardsReceived = true;
        Badges.NotifierWasViewed(NotifierType.DAILYTASKS, task.Id);
    }

    private List<DailyTaskSaveData> Draw()
    {
        if (Settings.Tasks.Length < Settings.TasksCount)
            DebugLogAdvanced.LogError($"Cannot draw {Settings.TasksCount} daily tasks from {Settings.Tasks.Length}.");

        // A task that cannot be done yet, such as one for four cards before they open, is not offered.
        var pool = Settings.Tasks.Where(task => task.IsAvailable()).ToList();

        List<DailyTaskSaveData> drawn = [];
        while (drawn.Count < Settings.TasksCount && pool.Count > 0)
        {
            var task = Chance.Pick(pool);
            pool.Remove(task);
            drawn.Add(new DailyTaskSaveData { Id = task.Id });
        }

        return drawn;
    }
}
