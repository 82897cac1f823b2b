/*
 * Reads the state of one card in the running round, straight from the nodes of its view. The
 * checks find the card through ViewOf, search its children for a panel, event items or a walker,
 * and let the Comparison judge the result.
 */
using Brambleshire.Game.Bingo.Modules;
using Brambleshire.Game.EventModes.Common.Mechanics;
using Brambleshire.Game.EventModes.Common.Walks;
using Brambleshire.Tools.Driver.Language;

namespace Brambleshire.Tools.Driver.Commands.EventModes;

/// <summary>Looks at the goal panels of an event's round.</summary>
public static class GoalCommands
{
    [Check("goal count", "Compares the sum of the counters on a card's goal panel, as in: goal count 1 = 27.")]
    public static Verdict GoalCount(Play play, int card, Comparison wanted) => wanted.Judge(PanelOf(card).GoalProgresses.Sum(goal => goal.CollectedGoalItems));

    [Check("picked", "Compares how many of a card's event items daubs have collected.")]
    public static Verdict Picked(Play play, int card, Comparison wanted) =>
        wanted.Judge(ViewOf(card).Node.GetAllInChildren<BaseMechanicElement>(includeInactive: true).Count(element => element.IsCollected));

    [Check("walker", "Compares where the walker of a card (the sheep, a boat) is: away, homeward or home, as in: walker 1 = home.")]
    public static Verdict WalkerState(Play play, int card, Comparison wanted)
    {
        var walker = ViewOf(card).Node.GetInChildren<Walker>(includeInactive: true) ?? throw new PlayFailure($"Card {card} has no walker.");
        // Home is tested first, so a walker that is home reads "home" even while it is still bound
        // for its target.
        return wanted.Judge(walker.IsHome ? "home" : walker.IsBoundForTarget ? "homeward" : "away");
    }

    private static BaseGoalPanel PanelOf(int card) =>
        ViewOf(card).Node.GetInChildren<BaseGoalPanel>() ?? throw new PlayFailure($"Card {card} has no goal panel.");

    /// <summary>
    /// Cards count from 1: card 1 reads index 0, while card 0 or one past the last finds nothing
    /// and fails, as does a missing field.
    /// </summary>
    private static Game.Bingo.Fields.CardView ViewOf(int card) =>
        BingoModule.Instance.Field?.cardViews.ElementAtOrDefault(card - 1) ?? throw new PlayFailure($"There is no card {card}.");
}
