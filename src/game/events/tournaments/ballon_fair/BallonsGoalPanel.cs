using Brambleshire.Game.EventModes.Common.Mechanics;

namespace Brambleshire.Game.Events.Tournaments.BallonFair;

/// <summary>Counts the balloons of a card that have set off for the top row.</summary>
public sealed class BallonsGoalPanel : CounterGoalPanel<Ballon>
{
    public void OnItemCollect()
    {
        Counter.CollectedGoalItems++;
        RefreshView();
    }
}
