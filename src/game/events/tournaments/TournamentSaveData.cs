using Brambleshire.Game.Events.Saves;
using Brambleshire.Game.Server.Serialization;

namespace Brambleshire.Game.Events.Tournaments;

/// <summary>The saved run of a tournament.</summary>
public sealed class TournamentSaveData : BaseEventSaveData
{
    /// <summary>Points earned that the server has not accepted yet.</summary>
    [ExtendedDataMember("sc")]
    public int CollectedPoints { get; set; }

    /// <summary>Empty until the server first accepts a score of this run.</summary>
    [ExtendedDataMember("stid")]
    public string ServerTournamentId { get; set; } = "";
}
