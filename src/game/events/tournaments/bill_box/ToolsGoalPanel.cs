/*
 * Gives each slot of a card's toolbox a goal of one tool, and writes the completed slots over all
 * slots, such as 2/4, at each refresh.
 */
using Brambleshire.Game.Bingo.Fields;
using Brambleshire.Game.Bingo.Mechanics;
using Brambleshire.Game.EventModes.Common.Mechanics;

namespace Brambleshire.Game.Events.Tournaments.BillBox;

/// <summary>A card's toolbox, with one slot for each kind of tool.</summary>
public sealed class ToolsGoalPanel : BaseGoalPanel<Tool>
{
    [Authored] private Label _goalProgressT = null!;

    public override void Init(CardView cardView, BaseMechanicLogic logic)
    {
        // A slot's index is its kind, which fits ToolsMechanicLogic, where the kinds run from 0 to
        // 3.
        foreach (var (kind, slot) in GoalProgresses.Index())
            slot.Init(kind, goalCount: 1, icon: null);
        base.Init(cardView, logic);
    }

    public override void RefreshView()
    {
        base.RefreshView();
        _goalProgressT.Text = $"{GoalProgresses.Count(slot => slot.IsGoalCompleted())}/{GoalProgresses.Count}";
    }

    /// <summary>The second tool of a kind fills nothing.</summary>
    public override void OnGoalItemCollected(Tool collectedElement)
    {
        if (GetCollectedGoalProgress(collectedElement).IsGoalCompleted())
            return;

        // The label is redrawn after the base has run, so that it can count a slot this tool has
        // filled.
        base.OnGoalItemCollected(collectedElement);
        RefreshView();
    }
}
