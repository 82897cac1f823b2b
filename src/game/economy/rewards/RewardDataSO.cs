using System.Diagnostics.CodeAnalysis;

namespace Brambleshire.Game.Economy.Rewards;

/// <summary>A reward record that is an asset of its own, with the same four fields as a <see cref="RewardData"/>.</summary>
public sealed class RewardDataSO : Asset, IRewardData
{
    [Authored] private string _rewardType = "";
    [Authored] private int _amount;
    [Authored] private string _rewardViewId = "";
    [Authored] private string _specialData = "";

    public string RewardType => _rewardType;

    public int Amount => _amount;

    public string RewardViewId => _rewardViewId;

    public string SpecialData => _specialData;

    public void SetAmount(int amount) => _amount = amount;

    public IReward? CreateReward() => RewardsHelper.CreateReward(this);

    public bool TryGetSpecialData<T>([NotNullWhen(true)] out T? specialData) => Json.TryRead(SpecialData, out specialData);
}
