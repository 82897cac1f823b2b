/*
 * Earns one tournament point for each collected element that carries a Tools component, and passes
 * over all others.
 */
namespace Brambleshire.Game.Events.Tournaments.RonaldAndCanoe;

/// <summary>Scores each collected paddle.</summary>
public sealed class RACBingoPart : TournamentBingoPart<RonaldAndCanoeTournament>, ICollectElementHandler
{
    public void OnElementCollected(Node element, int cardId)
    {
        if (element.Get<Tools>() is not null)
            EarnPoint();
    }
}
