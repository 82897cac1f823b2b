using Brambleshire.Game.Server.Serialization;

namespace Brambleshire.Game.Events.Saves;

/// <summary>What every live event keeps about its current run. Times are server seconds.</summary>
public abstract class BaseEventSaveData
{
    [ExtendedDataMember("id")]
    public string Id { get; set; } = "";

    [ExtendedDataMember("st")]
    public long StartTime { get; set; }

    /// <summary>0 when the run has no end set.</summary>
    [ExtendedDataMember("et")]
    public long EndTime { get; set; }

    [ExtendedDataMember("iss")]
    public bool IsStarted { get; set; }

    [ExtendedDataMember("ie")]
    public bool IsEnded { get; set; }

    /// <summary>Part of the format; nothing sets it.</summary>
    [ExtendedDataMember("ius")]
    public bool IsUserStarted { get; set; }

    [ExtendedDataMember("rr")]
    public bool IsAllRewardsReceived { get; set; }
}
