using Brambleshire.Game.EventModes.Common.Mechanics;

namespace Brambleshire.Game.EventModes.IndependenceDay;

/// <summary>A card's goal, whose text counts points while its bar counts tools.</summary>
public sealed class INDToolPanel : CounterGoalPanel<INDTool>
{
    [Authored] private ProgressBar _bar = null!;

    private int _toolCount;

    public override void OnGoalItemCollected(INDTool collectedElement)
    {
        base.OnGoalItemCollected(collectedElement);
        _toolCount++;
        _bar.Value = (float)_toolCount / MechanicLogic.MechanicSettings!.spawnedCount;
    }
}
