namespace Brambleshire.Game.Economy.Rewards;

/// <summary>A list of reward records that is an asset of its own.</summary>
public sealed class RewardsContainer : Asset, ISOContainer<RewardData>
{
    [Authored] private RewardData[] _rewardDatas = [];

    public RewardData[] GetAllItems() => _rewardDatas;
}
