using System.Collections;
using Brambleshire.Game.Bingo.Fields;
using Brambleshire.Game.EventModes.Common.Mechanics;

namespace Brambleshire.Game.EventModes.IndependenceDay;

/// <summary>The round of independence day: a daub takes the tool on its cell, and the bingo chip all that are left.</summary>
public sealed class INDToolsMechanicLogic() : PointsMechanicLogic<INDTool, INDToolPanel>([0, 0, 0, 1, 1, 1, 2, 2, 2, 1, 1, 1, 0, 0, 0])
{
    private readonly ChipSweeper _sweeper = new();

    public override IEnumerator FinishLogic() => _sweeper.Finish();

    protected override void OnBingoChip(CardView cardView)
    {
        var panel = PanelOf(cardView);
        if (!panel.IsCompleted())
            GameController.StartRoutine(_sweeper.Sweep(panel, ElementsOf(cardView).ToList(), Collect, panel.RefreshView));
    }
}
