using Brambleshire.Game.EventModes.Common.Mechanics;

namespace Brambleshire.Game.EventModes.NaturalWater;

/// <summary>Counts a card's filled wells, and cheers once they are enough.</summary>
public sealed class WellsGoalPanelNW : CounterGoalPanel<WellNW>
{
    protected override bool CheersAtGoal => true;
}
