using Brambleshire.Game.Server.Serialization;

namespace Brambleshire.Game.Economy.DailyAds;

/// <summary>The rewards drawn for the current period of the daily videos.</summary>
public sealed class DailyBonusAdsSaveBlock
{
    /// <summary>The server time at which the period ends; 0 before the first draw.</summary>
    [ExtendedDataMember("nbt")]
    public int NextBonusTime { get; set; }

    /// <summary>Indices into the settings' rewards, in row order.</summary>
    [ExtendedDataMember("dbr")]
    public List<int> DailyBonusRewards { get; set; } = [];

    [ExtendedDataMember("dbrr")]
    public List<int> DailyBonusReceivedRewards { get; set; } = [];
}
