using Brambleshire.Game.Events.Parts;

namespace Brambleshire.Game.Events.Tournaments;

/// <summary>A tournament's prizes.</summary>
public sealed class TournamentRewards : BaseEventPart
{
    public TournamentRewardData[] tournamentRewardDatas = [];

    /// <summary>The first tier that holds the place, if any does.</summary>
    public TournamentRewardData? GetRewardDataByRank(int rank) => Array.Find(tournamentRewardDatas, tier => tier.rank.Contains(rank));
}
