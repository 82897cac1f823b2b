using System.Diagnostics.CodeAnalysis;

namespace Brambleshire.Game.Economy.Rewards;

/// <summary>A reward record that is an asset of its own.</summary>
public sealed class RewardDataSO : Asset, IRewardData
{
    [Authored] private RewardData _reward = null!;

    public string RewardType => _reward.RewardType;

    public int Amount => _reward.Amount;

    public string RewardViewId => _reward.RewardViewId;

    public string SpecialData => _reward.SpecialData;

    public void SetAmount(int amount) => _reward.SetAmount(amount);

    public IReward? CreateReward() => _reward.CreateReward();

    public bool TryGetSpecialData<T>([NotNullWhen(true)] out T? specialData) => _reward.TryGetSpecialData(out specialData);
}
