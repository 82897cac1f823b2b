namespace Brambleshire.Game.Economy.Rewards;

// TODO(economy): RewardData and Receive.
/// <summary>Something that the player can be given.</summary>
public interface IReward;
