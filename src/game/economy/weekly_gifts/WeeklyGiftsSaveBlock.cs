using Brambleshire.Game.Server.Serialization;

namespace Brambleshire.Game.Economy.WeeklyGifts;

/// <summary>The weekly gifts taken so far.</summary>
public sealed class WeeklyGiftsSaveBlock
{
    [ExtendedDataMember("ngrt")]
    public int FirstGiftRefreshTime { get; set; }

    /// <summary>Day numbers, in the order in which their gifts were taken.</summary>
    [ExtendedDataMember("rwg")]
    public List<int> ReceivedDays { get; private set; } = [];
}
