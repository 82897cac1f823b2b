using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Frame.Conditions;

namespace Brambleshire.Game.Economy.DailyTasks;

/// <summary>A daily task as content describes it. Its state lives in the save.</summary>
public abstract class BaseDailyTask : Asset, IDailyTask, ICheckable
{
    /// <summary>The goals.</summary>
    public List<BaseConditionSO> tasks = [];

    public List<BaseConditionSO> conditions = [];

    [Authored] private RewardData[] _rewardDatas = [];

    /// <summary>Also the id of its record and the key of its badge.</summary>
    [Authored] public string Id { get; private set; } = null!;

    public abstract string Description { get; }

    public List<IReward> Rewards => RewardData.CreateRewards(_rewardDatas);

    /// <summary>Null unless the task is in the current set.</summary>
    public DailyTaskSaveData? SaveData =>
        Locator.GetService<SaveController>().UserState.DailyTasksSaveBlock.CurrentDailyTasks.Find(record => record.Id == Id);

    public bool CanCollect => SaveData is { IsRewardsReceived: false } && GetProgress() >= 1;

    public bool IsAvailable() => conditions.AllPassed();

    public float GetProgress() => tasks.Count == 0 ? 0 : tasks.Average(goal => goal.GetProgress());

    public bool IsCompleted() => tasks.AllPassed();

    public IEnumerable<string> Faults() => tasks.Count == 0 ? ["a daily task needs a goal"] : [];
}
