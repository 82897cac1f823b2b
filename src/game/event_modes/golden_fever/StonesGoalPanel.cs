using Brambleshire.Game.EventModes.Common.Mechanics;

namespace Brambleshire.Game.EventModes.GoldenFever;

/// <summary>Counts a card's broken stones.</summary>
public sealed class StonesGoalPanel : CounterGoalPanel<Stone>
{
    /// <summary>The bingo chip also counts the cells that have no stone.</summary>
    public void OnStoneCollected(Stone? stone) => Count(Counter, stone);
}
