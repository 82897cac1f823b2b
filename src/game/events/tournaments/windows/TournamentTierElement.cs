/*
 * Fills one prize line from a tier: the badge gets its first and last place, such as 4 and 10, and
 * the list its rewards.
 */
using Brambleshire.Game.Economy.Rewards.Views;

namespace Brambleshire.Game.Events.Tournaments.Windows;

/// <summary>One line of a tournament's prizes.</summary>
public sealed class TournamentTierElement : Component
{
    [Authored] private PlaceBadge _place = null!;
    [Authored] private RewardList _rewards = null!;

    public void Init(TournamentRewardData tier)
    {
        _place.Show(tier.rank.min, tier.rank.max);
        _rewards.Show(tier.rewardDatas);
    }
}
