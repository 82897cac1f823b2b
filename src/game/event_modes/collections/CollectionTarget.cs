using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Events.Targets;

namespace Brambleshire.Game.EventModes.Collections;

/// <summary>A threshold on an event's count, which pays once.</summary>
public abstract class CollectionTarget : CountableEventTarget
{
    [Authored] public RewardData[] RewardsData { get; private set; } = [];

    public abstract bool IsPaid { get; }

    public bool IsClaimable => IsCompleted() && !IsPaid;

    /// <summary>Marks the target as paid, and makes the rewards that the caller must hand over.</summary>
    public List<IReward> TakeRewards()
    {
        MarkPaid();
        return RewardData.CreateRewards(RewardsData);
    }

    protected abstract void MarkPaid();
}
