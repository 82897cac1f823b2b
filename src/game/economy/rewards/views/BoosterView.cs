using Brambleshire.Game.Bingo.Boosters;
using Brambleshire.Game.Economy.Rewards.Kinds;

namespace Brambleshire.Game.Economy.Rewards.Views;

/// <summary>Boosters of a category, by the piece or for a time.</summary>
public sealed class BoosterView : CountableRewardView
{
    [Authored] private Node _infinityIcon = null!;

    /// <summary>Unlimited boosters show their amount as it is, under the category's icon alone.</summary>
    protected override bool IsTimed => Reward is BaseBoosterReward { SpecialData.timeLimitedBooster: true };

    private BoosterCategory? Category => Reward switch
    {
        BaseBoosterReward boosters => boosters.Category,
        InfinityBoostersReward unlimited => unlimited.SpecialData.boosterCategory,
        _ => null,
    };

    protected override void OnInit(IReward reward)
    {
        Icon.Sprite = Sprites.BoosterIcoContainer.GetSpriteById(Category?.ToString()) ?? Icon.Sprite;
        _infinityIcon.SetActive(IsTimed);
        base.OnInit(reward);
    }
}
