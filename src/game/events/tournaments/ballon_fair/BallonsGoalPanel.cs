using Brambleshire.Game.EventModes.Common.Mechanics;

namespace Brambleshire.Game.Events.Tournaments.BallonFair;

/// <summary>Counts the balloons of a card that have set off for the top row, and those that have arrived there.</summary>
public sealed class BallonsGoalPanel : CounterGoalPanel<Ballon>
{
    private int _gotTargetItems;

    /// <summary>Some balloon of the card is still on its way to the top row.</summary>
    public bool IsItemsGoToTarget => _gotTargetItems < Counter.CollectedGoalItems;

    public void OnItemCollect() => Counter.CollectedGoalItems++;

    public void OnItemGotTarget() => _gotTargetItems++;
}
