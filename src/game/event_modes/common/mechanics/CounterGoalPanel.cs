using Brambleshire.Game.Bingo.Fields;
using Brambleshire.Game.Bingo.Mechanics;

namespace Brambleshire.Game.EventModes.Common.Mechanics;

/// <summary>A goal panel with one counter, whose goal is the game type's. It bumps at each landing and cheers at the goal.</summary>
public class CounterGoalPanel<T> : BaseGoalPanel<T> where T : BaseMechanicElement
{
    private const string CollectedClip = "collected";
    private const string CompletedClip = "completedTask";

    public ClipPlayer myAnimation = null!;

    protected GoalProgress Counter => GoalProgresses[0];

    public override void Init(CardView cardView, BaseMechanicLogic logic)
    {
        Counter.Init(goalId: 0, logic.MechanicSettings!.goalCount, icon: null);
        base.Init(cardView, logic);
    }

    public override void RefreshView()
    {
        base.RefreshView();
        if (IsCompleted())
            myAnimation.Play(CompletedClip);
    }

    public override IEnumerable<string> Faults() => [.. base.Faults(), .. myAnimation.Missing(CollectedClip, CompletedClip)];

    protected override void OnLanded(GoalProgress progress)
    {
        base.OnLanded(progress);
        if (!IsCompleted())
            myAnimation.Play(CollectedClip);
    }
}
