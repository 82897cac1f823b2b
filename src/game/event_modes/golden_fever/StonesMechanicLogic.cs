using Brambleshire.Game.Bingo.Fields;
using Brambleshire.Game.EventModes.Common.Mechanics;

namespace Brambleshire.Game.EventModes.GoldenFever;

/// <summary>The round of golden fever: a daub hits the stones on its cell and on the eight around it.</summary>
public sealed class StonesMechanicLogic() : NeighbourMechanicLogic<Stone, StonesGoalPanel>(reachesCorners: true)
{
    protected override void OnBingoChip(CardView cardView)
    {
        Managers.AudioManager.PlayAudioClip(AudioConstants.BINGO_WIN);
        var panel = PanelOf(cardView);
        foreach (var cell in cardView.Cells)
            panel.OnStoneCollected(ElementOn(cell));
        panel.RefreshView();
    }
}
