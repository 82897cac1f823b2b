using Brambleshire.Game.Bingo.Fields;
using Brambleshire.Game.Bingo.Mechanics;

namespace Brambleshire.Game.EventModes.Common.Mechanics;

/// <summary>A goal panel with one counter, whose goal is the game type's.</summary>
public class CounterGoalPanel<T> : BaseGoalPanel<T> where T : BaseMechanicElement
{
    protected const string CompletedClip = "completedTask";

    public ClipPlayer myAnimation = null!;

    protected GoalProgress Counter => GoalProgresses[0];

    /// <summary>Whether the panel plays <see cref="CompletedClip"/> at every refresh once its goal is met.</summary>
    protected virtual bool CheersAtGoal => false;

    public override void Init(CardView cardView, BaseMechanicLogic logic)
    {
        Counter.Init(goalId: 0, logic.MechanicSettings!.goalCount, icon: null);
        base.Init(cardView, logic);
    }

    public override void RefreshView()
    {
        base.RefreshView();
        if (CheersAtGoal && IsCompleted())
        {
            myAnimation.Stop();
            myAnimation.Play(CompletedClip);
        }
    }

    public override IEnumerable<string> Faults() => CheersAtGoal ? [.. base.Faults(), .. myAnimation.Missing(CompletedClip)] : base.Faults();
}
