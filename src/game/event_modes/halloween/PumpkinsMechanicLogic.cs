using System.Collections;
using Brambleshire.Game.Bingo.Fields;
using Brambleshire.Game.EventModes.Common.Mechanics;

namespace Brambleshire.Game.EventModes.Halloween;

/// <summary>
/// The round of Halloween: a daub takes the pumpkin on its cell, and the bingo chip takes pumpkins in the order they were laid
/// while the card holds no more than its goal.
/// </summary>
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
        var pumpkins = _elements[cardView];
        GameController.StartRoutine(_sweeper.Sweep(panel, pumpkins.FindAll(pumpkin => !pumpkin.IsCollected), Collect, () =>
        {
            Module.ForceBingo(cardView.card);
            panel.RefreshView();
        }, takesMore: () => pumpkins.Count(pumpkin => pumpkin.IsCollected) <= Settings.goalCount));
    }
}
