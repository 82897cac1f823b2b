using Brambleshire.Game.Events.Saves;
using Brambleshire.Game.Server.Serialization;

namespace Brambleshire.Game.Events.LuckySheep;

/// <summary>The saved run of the lucky sheep.</summary>
public sealed class LuckySheepSaveData : BaseEventSaveData
{
    [ExtendedDataMember("cr")]
    public int CurrentRoundId { get; set; } = 1;

    /// <summary>The server time after which a free game is due.</summary>
    [ExtendedDataMember("ntfu")]
    public int NextTimeFreeContinue { get; set; }

    /// <summary>Free continues used in this run.</summary>
    [ExtendedDataMember("fca")]
    public int FreeContinueAttempts { get; set; }
}
