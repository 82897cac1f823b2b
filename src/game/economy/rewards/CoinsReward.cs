namespace Brambleshire.Game.Economy.Rewards;

// TODO(economy): derive from SingleReward, and grant the coins.
/// <summary>An amount of coins.</summary>
public class CoinsReward : IReward;
