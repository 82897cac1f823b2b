using Brambleshire.Game.Economy.Rewards;

namespace Brambleshire.Game.Economy.DailyWheel;

/// <summary>What one sector of the wheel, or one day of the streak, pays.</summary>
public sealed class DailyBonusSet
{
    public int weight;
    public RewardData[] rewardDatas = [];

    public bool ContainsRewards => rewardDatas.Length > 0;

    public List<IReward> GetRewards() => RewardData.CreateRewards(rewardDatas);
}
