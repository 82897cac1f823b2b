using Brambleshire.Game.EventModes.Common.Mechanics;

namespace Brambleshire.Game.EventModes.Halloween;

/// <summary>Counts a card's pumpkins, with a clip at each landing. It is part of the card's template.</summary>
public sealed class PumpkinGoalPanel : CounterGoalPanel<Pumpkin>
{
    [Authored] private string _elementCollectedAnimName = "collected";
    [Authored] private string _taskCompletedAnimName = CompletedClip;

    public override IEnumerable<string> Faults() => [.. base.Faults(), .. myAnimation.Missing(_elementCollectedAnimName, _taskCompletedAnimName)];

    protected override void OnLanded(GoalProgress progress)
    {
        base.OnLanded(progress);
        myAnimation.Play(progress.IsGoalCompleted() ? _taskCompletedAnimName : _elementCollectedAnimName);
    }
}
