using Brambleshire.Game.Events.Saves;
using Brambleshire.Game.Server.Serialization;

namespace Brambleshire.Game.Events.WinStreak;

/// <summary>The saved run of the win streak.</summary>
public sealed class WSSaveData : BaseEventSaveData
{
    /// <summary>The streak lengths whose booster has been given in this streak.</summary>
    [ExtendedDataMember("rR")]
    public List<int> ReceivedRewards { get; private set; } = [];
}
