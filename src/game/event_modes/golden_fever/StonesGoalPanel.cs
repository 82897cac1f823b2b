using Brambleshire.Game.EventModes.Common.Mechanics;

namespace Brambleshire.Game.EventModes.GoldenFever;

/// <summary>Counts a card's broken stones, and cheers once they are enough.</summary>
public sealed class StonesGoalPanel : CounterGoalPanel<Stone>
{
    protected override bool CheersAtGoal => true;

    /// <summary>The bingo chip also counts the cells that have no stone.</summary>
    public void OnStoneCollected(Stone? stone) => Count(Counter, stone);
}
