using Brambleshire.Game.EventModes.Common.Mechanics;

namespace Brambleshire.Game.EventModes.GreenEnergy;

/// <summary>The round of green energy: a daub charges the batteries on its cell and on the four beside it.</summary>
public sealed class BaterriesMechanicLogic() : NeighbourMechanicLogic<BatteryChip, GoalPanelGreenEnergy>(reachesCorners: false)
{
    protected override IEnumerable<string> Faults()
    {
        var steps = Enumerable.Range(1, Math.Max(0, Settings.goalCount - 1)).Select(GoalPanelGreenEnergy.StepClip);
        return base.Faults().Concat(
            TemplateChecks.FaultsOf<GoalPanelGreenEnergy>(Settings.goalPanelTemlateRef, panel => panel.myAnimation.Missing(steps)));
    }
}
