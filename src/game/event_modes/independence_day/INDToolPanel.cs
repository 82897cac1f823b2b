using Brambleshire.Game.EventModes.Common.Mechanics;

namespace Brambleshire.Game.EventModes.IndependenceDay;

/// <summary>A card's goal, whose text counts points while its bar counts tools.</summary>
public sealed class INDToolPanel : CounterGoalPanel<INDTool>
{
    /// <summary>Moves by one for each tool.</summary>
    [Authored] public ProgressBar Bar { get; private set; } = null!;

    private int _toolCount;

    public override void OnGoalItemCollected(INDTool collectedElement)
    {
        base.OnGoalItemCollected(collectedElement);
        _toolCount++;
        Bar.Value = (float)_toolCount / MechanicLogic.MechanicSettings!.spawnedCount;
    }
}
