using System.Collections;
using Brambleshire.Game.Bingo.Fields;
using Brambleshire.Game.EventModes.Common.Mechanics;

namespace Brambleshire.Game.EventModes.Halloween;

/// <summary>The round of Halloween: a daub takes the pumpkin on its cell, and the bingo chip takes up to one more than the goal.</summary>
public sealed class PumpkinsMechanicLogic : GridMechanicLogic<Pumpkin, PumpkinGoalPanel>
{
    private readonly ChipSweeper _sweeper = new();

    public override IEnumerator FinishLogic() => _sweeper.Finish();

    protected override void OnBingoChip(CardView cardView)
    {
        var panel = PanelOf(cardView);
        var pumpkins = ElementsOf(cardView).ToLookup(pumpkin => pumpkin.IsCollected);
        var taken = pumpkins[false].Take(Settings.goalCount + 1 - pumpkins[true].Count()).ToList();
        GameController.StartRoutine(_sweeper.Sweep(panel, taken, Collect, () =>
        {
            Module.ForceBingo(cardView.card);
            panel.RefreshView();
        }));
    }
}
