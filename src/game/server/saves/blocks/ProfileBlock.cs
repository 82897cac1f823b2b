/*
 * Keeps the profile's counters, tournament places and achievement ids as one keyed record inside
 * UserState. Callers change the counters directly, while the add methods keep each list to one
 * entry per id. Nothing here requests a save, so a change stays in memory until the user state is
 * next written.
 */
using Brambleshire.Game.Server.Serialization;

namespace Brambleshire.Game.Server.Saves.Blocks;

/// <summary>The statistics, tournament places and achievements that the profile shows.</summary>
public sealed class ProfileBlock
{
    [ExtendedDataMember("bs")]
    public int Bingoes { get; set; }

    [ExtendedDataMember("bgp")]
    public int BingoGamesPlayed { get; set; }

    [ExtendedDataMember("bgs")]
    public int BingoGamesStarted { get; set; }

    [ExtendedDataMember("rf")]
    public int ReferralFriends { get; set; }

    [ExtendedDataMember("tp")]
    public int TournamentsPlayed { get; set; }

    [ExtendedDataMember("ep")]
    public int EventsPlayed { get; set; }

    [ExtendedDataMember("cp")]
    public int CardsPlayed { get; set; }

    [ExtendedDataMember("pc")]
    public int PurchasedCustomizations { get; set; }

    /// <summary>
    /// Separate from UserState.CollectedStoryStars, which is the number that levels and the default
    /// game type are worked out from.
    /// </summary>
    [ExtendedDataMember("sStars")]
    public int CollectedStoryStars { get; set; }

    /// <summary>
    /// The private setter is required: the serializer assigns the loaded list through it and throws
    /// if it is missing.
    /// </summary>
    [ExtendedDataMember("tpi")]
    public List<TournamentPlaceInfo> TournamentsPlaceInfos { get; private set; } = [];

    [ExtendedDataMember("rA")]
    public List<string> ReceivedAchievements { get; private set; } = [];

    /// <summary>The first place recorded for a tournament stays.</summary>
    public void AddTournamentPlace(string tournamentId, int place)
    {
        // Place 3 followed by place 1 under the same id leaves 3.
        if (!TournamentsPlaceInfos.Exists(info => info.Id == tournamentId))
            TournamentsPlaceInfos.Add(new TournamentPlaceInfo { Id = tournamentId, Place = place });
    }

    public void AddAchievement(string? id)
    {
        // A missing id is logged and dropped without an exception; a repeated one is ignored
        // silently.
        if (string.IsNullOrEmpty(id))
            Log.Error("Can't save achivement. Id is IsNullOrEmpty");
        else if (!ReceivedAchievements.Contains(id))
            ReceivedAchievements.Add(id);
    }

    /// <summary>
    /// Also forgets the ids, so a tournament recorded earlier can be added again with a new place.
    /// </summary>
    public void ClearTournamentsData() => TournamentsPlaceInfos.Clear();

    public void ClearAchievementsData() => ReceivedAchievements.Clear();
}
