namespace Brambleshire.Game.Economy.Rewards;

/// <summary>The registry of the reward classes, by the simple names that content and saves store.</summary>
public static class RewardsHelper
{
    private static readonly List<Type> _rewardTypeNames =
        [.. typeof(IReward).Assembly.GetTypes().Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IReward)))];

    public static IReadOnlyList<Type> GetRewardsTypes() => _rewardTypeNames;

    public static Type? GetRewardTypeByName(string name) => _rewardTypeNames.Find(type => type.Name == name);

    /// <summary>The record's class built from the record itself; null, with an error in the log, for a name that no class has.</summary>
    internal static IReward? CreateReward(IRewardData record)
    {
        if (GetRewardTypeByName(record.RewardType) is { } type)
            return Construct(type, record);

        DebugLogAdvanced.LogError($"There is no reward class '{record.RewardType}'.");
        return null;
    }

    internal static IReward Construct(Type type, IRewardData record) => (IReward)Activator.CreateInstance(type, record)!;
}
