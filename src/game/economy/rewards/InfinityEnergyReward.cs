namespace Brambleshire.Game.Economy.Rewards;

// TODO(economy): derive from BaseReward, and grant the time or send it to the inbox.
/// <summary>Minutes of unlimited energy.</summary>
public class InfinityEnergyReward : IReward;
