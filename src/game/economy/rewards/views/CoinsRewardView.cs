using Brambleshire.Engine.Drawing;

namespace Brambleshire.Game.Economy.Rewards.Views;

/// <summary>Coins, in a heap that grows with the amount.</summary>
public sealed class CoinsRewardView : CountableRewardView
{
    /// <summary>Each picture under the least amount that it stands for.</summary>
    [Authored] private Dictionary<int, Sprite> _heaps = [];

    protected override void OnInit(IReward reward)
    {
        base.OnInit(reward);
        Icon.Sprite = _heaps.LastOrDefault(heap => heap.Key <= reward.RewardData.Amount).Value ?? Icon.Sprite;
    }
}
