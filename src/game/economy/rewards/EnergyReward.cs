namespace Brambleshire.Game.Economy.Rewards;

// TODO(economy): derive from SingleReward, and grant the energy.
/// <summary>An amount of energy.</summary>
public class EnergyReward : IReward;
