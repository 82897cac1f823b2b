using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Server.Serialization;

namespace Brambleshire.Game.Server.Saves.Blocks;

/// <summary>A reward kept in the save: one that waits in the inbox, or one that was paid for and is owed.</summary>
public sealed class GiftSaveData
{
    [ExtendedDataMember("sid")]
    public int SaveId { get; set; }

    /// <summary>The class name of the reward.</summary>
    [ExtendedDataMember("rt")]
    public string RewardType { get; set; } = "";

    [ExtendedDataMember("rv")]
    public string RewardView { get; set; } = "";

    [ExtendedDataMember("am")]
    public int Amount { get; set; }

    /// <summary>The reward's extra data, as JSON.</summary>
    [ExtendedDataMember("sd")]
    public string SpecialData { get; set; } = "";

    public IReward? CreateReward() => new RewardData(Amount, RewardType, RewardView, SpecialData).CreateReward();
}
