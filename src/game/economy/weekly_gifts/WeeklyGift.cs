using Brambleshire.Game.Economy.Rewards;

namespace Brambleshire.Game.Economy.WeeklyGifts;

/// <summary>One day's gift as it stands today. Days count from 1.</summary>
public sealed record WeeklyGift(int Day, bool Active, bool Missed, bool Received, RewardData[] RewardDatas)
{
    public List<IReward> Rewards => RewardData.CreateRewards(RewardDatas);
}
