/*
 * Earns one tournament point for each collected element that carries a Tool, and passes over all
 * others.
 */
namespace Brambleshire.Game.Events.Tournaments.BillBox;

/// <summary>Scores each collected tool.</summary>
public sealed class BillBoxBingoPart : TournamentBingoPart<BillBoxTournament>, ICollectElementHandler
{
    public void OnElementCollected(Node element, int cardId)
    {
        if (element.Get<Tool>() is not null)
            EarnPoint();
    }
}
