using Brambleshire.Game.Events.Saves;
using Brambleshire.Game.Server.Serialization;

namespace Brambleshire.Game.EventModes.Halloween;

/// <summary>The saved run of Halloween.</summary>
public sealed class HalloweenEventSaveData : BaseEventSaveData
{
    [ExtendedDataMember("cp")]
    public int CollectedPumpkins { get; set; }

    /// <summary>The ids of the targets that have paid.</summary>
    [ExtendedDataMember("r")]
    public List<int> ReceivedRewards { get; private set; } = [];
}
