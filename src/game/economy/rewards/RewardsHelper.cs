namespace Brambleshire.Game.Economy.Rewards;

/// <summary>The registry of the reward classes, by the simple names that content and saves store.</summary>
public static class RewardsHelper
{
    private static readonly List<Type> RewardTypes =
        [.. typeof(IReward).Assembly.GetTypes().Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IReward)))];

    public static IReadOnlyList<Type> GetRewardsTypes() => RewardTypes;

    public static Type? GetRewardTypeByName(string name) => RewardTypes.Find(type => type.Name == name);

    internal static IReward Construct(Type type, IRewardData record) => (IReward)Activator.CreateInstance(type, record)!;
}
