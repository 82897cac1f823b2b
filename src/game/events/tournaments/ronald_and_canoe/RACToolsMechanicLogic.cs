using System.Collections;
using Brambleshire.Game.Bingo.Fields;
using Brambleshire.Game.EventModes.Common.Mechanics;

namespace Brambleshire.Game.Events.Tournaments.RonaldAndCanoe;

/// <summary>
/// The canoe's round: a card that meets its goal gathers all its other paddles too, and then wins. Each daub on such a card
/// starts that again, until the card has won.
/// </summary>
public sealed class RACToolsMechanicLogic : GridMechanicLogic<Tools, RACToolPanel>
{
    private const float SecondsBetweenTools = 0.1f;
    private const float SecondsBeforeBingo = 0.5f;

    /// <summary>Each card's paddles, in the order in which they were placed.</summary>
    private readonly Dictionary<int, List<Tools>> _placedTools = [];

    public override void OnFieldInit()
    {
        _placedTools.Clear();
        base.OnFieldInit();
    }

    protected override void PlaceElements(CardView cardView) =>
        _placedTools[cardView.card.index] = [.. RandomCells(cardView).Take(Settings.spawnedCount).Select(InstantiateMechanic)];

    protected override void TryBingo(CardView cardView)
    {
        if (PanelOf(cardView).IsCompleted())
            Module.StartRoutine(Complete(cardView));
    }

    private IEnumerator Complete(CardView cardView)
    {
        foreach (var tool in _placedTools[cardView.card.index].Where(tool => !tool.IsCollected).ToList())
        {
            if (!tool.Exists())
                yield break;

            // A run started by an earlier daub may have taken it meanwhile; a paddle scores once.
            if (tool.IsCollected)
                continue;

            Collect(tool);
            yield return Wait.Seconds(SecondsBetweenTools);
        }

        yield return Wait.Seconds(SecondsBeforeBingo);
        if (cardView.Exists())
            base.TryBingo(cardView);
    }
}
