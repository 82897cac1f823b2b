using System.Collections;
using Brambleshire.Game.Bingo.Fields;
using Brambleshire.Game.EventModes.Common.Mechanics;

namespace Brambleshire.Game.EventModes.Halloween;

/// <summary>The round of Halloween: a daub takes the pumpkin on its cell, and the bingo chip takes up to one more than the goal, in the order they were laid.</summary>
public sealed class PumpkinsMechanicLogic : GridMechanicLogic<Pumpkin, PumpkinGoalPanel>
{
    private readonly ChipSweeper _sweeper = new();

    /// <summary>Each card's pumpkins, in the order they were laid.</summary>
    private readonly Dictionary<CardView, List<Pumpkin>> _elements = [];

    public override IEnumerator FinishLogic() => _sweeper.Finish();

    protected override void PlaceElements(CardView cardView) =>
        _elements[cardView] = [.. RandomCells(cardView).Take(Settings.spawnedCount).Select(InstantiateMechanic)];

    protected override void OnBingoChip(CardView cardView)
    {
        var panel = PanelOf(cardView);
        var pumpkins = _elements[cardView].ToLookup(pumpkin => pumpkin.IsCollected);
        var taken = pumpkins[false].Take(Settings.goalCount + 1 - pumpkins[true].Count()).ToList();
        GameController.StartRoutine(_sweeper.Sweep(panel, taken, Collect, () =>
        {
            Module.ForceBingo(cardView.card);
            panel.RefreshView();
        }));
    }
}
