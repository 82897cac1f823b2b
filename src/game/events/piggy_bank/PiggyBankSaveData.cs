using Brambleshire.Game.Events.Saves;
using Brambleshire.Game.Server.Serialization;

namespace Brambleshire.Game.Events.PiggyBank;

/// <summary>The saved run of the piggy bank.</summary>
public sealed class PiggyBankSaveData : BaseEventSaveData
{
    [ExtendedDataMember("co")]
    public int CoinsAmount { get; set; }

    /// <summary>The player segment chosen for this run; 0 before the choice.</summary>
    [ExtendedDataMember("sId")]
    public int SegmentId { get; set; }

    /// <summary>The window of the full bank has been shown for this filling.</summary>
    [ExtendedDataMember("wf")]
    public bool WatchedIfFull { get; set; }
}
