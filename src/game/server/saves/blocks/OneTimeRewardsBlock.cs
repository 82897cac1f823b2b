using Brambleshire.Game.Server.Serialization;

namespace Brambleshire.Game.Server.Saves.Blocks;

/// <summary>Which rewards for linking an account have been given.</summary>
public sealed class OneTimeRewardsBlock
{
    [ExtendedDataMember("fbrr")]
    public bool IsFBRewardsReceived { get; set; }

    [ExtendedDataMember("gpgrr")]
    public bool IsGPGRewardsRecieved { get; set; }
}
