/*
 * Sends one tournament point per collected bingo, whichever card it came from.
 */
namespace Brambleshire.Game.Events.Tournaments.BallonFair;

/// <summary>Scores each bingo.</summary>
public sealed class BallonFairBingoPart : TournamentBingoPart<BallonFairTournament>, ICollectBingoHandler
{
    public void OnBingoCollected(int cardId) => EarnPoint();
}
