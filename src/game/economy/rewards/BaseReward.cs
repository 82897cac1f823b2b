namespace Brambleshire.Game.Economy.Rewards;

/// <summary>The base of the reward kinds. Each has one constructor, which takes its record.</summary>
public abstract class BaseReward(IRewardData rewardData) : IReward
{
    public IRewardData RewardData => rewardData;

    protected static UserState UserState => Locator.GetService<SaveController>().UserState;

    protected int Amount => rewardData.Amount;

    public static T Create<T>(int amount, string rewardViewId, object? specialData = null) where T : IReward =>
        Rewards.RewardData.CreateReward<T>(amount, rewardViewId, specialData);

    public static List<IReward> CreateRewards(IEnumerable<IRewardData> records) => Rewards.RewardData.CreateRewards(records);

    public abstract void Receive(BaseReceiveRewardData? cause);
}

/// <summary>A kind with special data.</summary>
public abstract class BaseReward<T> : BaseReward where T : class, new()
{
    protected BaseReward(IRewardData rewardData) : base(rewardData)
    {
        HasSpecialData = rewardData.TryGetSpecialData<T>(out var data);
        SpecialData = data ?? new T();
    }

    /// <summary>All defaults when the record has none that can be read.</summary>
    public T SpecialData { get; }

    public bool HasSpecialData { get; }

    /// <summary>False for a kind whose defaults make sense.</summary>
    protected virtual bool NeedsSpecialData => true;

    public sealed override void Receive(BaseReceiveRewardData? cause)
    {
        if (HasSpecialData || !NeedsSpecialData)
            Grant(cause);
        else
            DebugLogAdvanced.LogError($"A {RewardData.RewardType} without its special data was skipped.");
    }

    protected abstract void Grant(BaseReceiveRewardData? cause);
}
