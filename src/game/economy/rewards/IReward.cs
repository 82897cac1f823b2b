namespace Brambleshire.Game.Economy.Rewards;

/// <summary>Something to give to the player. It does not remember having been received: whoever grants it keeps that.</summary>
public interface IReward
{
    IRewardData RewardData { get; }

    void Receive(BaseReceiveRewardData? cause);
}
