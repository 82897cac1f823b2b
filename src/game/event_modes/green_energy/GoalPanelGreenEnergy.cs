using Brambleshire.Game.EventModes.Common.Mechanics;

namespace Brambleshire.Game.EventModes.GreenEnergy;

/// <summary>Counts a card's full batteries. Nothing flies to it: each new count has a clip of its own, "Goal1" onwards.</summary>
public sealed class GoalPanelGreenEnergy : CounterGoalPanel<BatteryChip>
{
    private int _animationState;

    protected override bool CheersAtGoal => true;

    public static string StepClip(int count) => $"Goal{count}";

    public override void OnGoalItemCollected(BatteryChip collectedElement)
    {
        Counter.CollectedGoalItems++;
        RefreshView();
    }

    public override void RefreshView()
    {
        base.RefreshView();
        if (IsCompleted() || _animationState >= Counter.CollectedGoalItems)
            return;

        _animationState = Counter.CollectedGoalItems;
        myAnimation.Play(StepClip(_animationState));
        Managers.AudioManager.PlayAudioClip(AudioConstants.UI_GE_BCHARGED, SoundSourceListType.Event);
    }
}
