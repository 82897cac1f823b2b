using System.Collections;
using Brambleshire.Game.Bingo.Fields;

namespace Brambleshire.Game.Events.Tournaments.RonaldAndCanoe;

/// <summary>The canoe's round: a card that meets its goal gathers all its other paddles too, and then wins.</summary>
public sealed class RACToolsMechanicLogic : TournamentMechanicLogic<Tools, RACToolPanel>
{
    private const float SecondsBetweenTools = 0.1f;
    private const float SecondsBeforeBingo = 0.5f;

    private readonly HashSet<CardView> _completedCards = [];

    protected override void TryBingo(CardView cardView)
    {
        if (PanelOf(cardView).IsCompleted() && _completedCards.Add(cardView))
            Module.StartRoutine(Complete(cardView));
    }

    private IEnumerator Complete(CardView cardView)
    {
        foreach (var tool in cardView.Cells.Select(ElementOn).OfType<Tools>().Where(tool => !tool.IsCollected).ToList())
        {
            if (!tool.Exists())
                yield break;

            Collect(tool);
            yield return Wait.Seconds(SecondsBetweenTools);
        }

        yield return Wait.Seconds(SecondsBeforeBingo);
        yield return Win(cardView);
    }
}
