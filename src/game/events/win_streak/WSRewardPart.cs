using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Events.Parts;

namespace Brambleshire.Game.Events.WinStreak;

/// <summary>What each step of the streak gives.</summary>
public sealed class WSRewardPart : BaseEventPart<WinStreakEvent>
{
    /// <summary>The top step comes last.</summary>
    [Authored] private SctreakRewardSet[] _sets = [];

    public int MaxStreakCount => _sets[^1].streakNeedCount;

    /// <summary>Null when the present length earns nothing.</summary>
    public List<IReward>? GetRewardsListToReceive()
    {
        var step = Math.Min(SpecificEvent.Length, MaxStreakCount);
        return Array.Find(_sets, set => set.streakNeedCount == step) is { } reached ? RewardData.CreateRewards(reached.rewardDatas) : null;
    }

    /// <summary>The rewards of one length of streak.</summary>
    public sealed class SctreakRewardSet
    {
        public int streakNeedCount;
        public RewardData[] rewardDatas = [];
    }
}
