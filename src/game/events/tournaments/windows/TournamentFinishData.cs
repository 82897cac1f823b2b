using Brambleshire.Game.Events.Model;

namespace Brambleshire.Game.Events.Tournaments.Windows;

/// <summary>A run that has ended, and the player's place in it.</summary>
public sealed class TournamentFinishData : EventIncomingData
{
    public required int Place { get; init; }

    public required string ServerTournamentId { get; init; }
}
