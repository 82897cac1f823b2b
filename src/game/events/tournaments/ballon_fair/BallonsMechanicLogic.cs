using System.Collections;
using Brambleshire.Game.Bingo.Cards;
using Brambleshire.Game.Bingo.Fields;
using Brambleshire.Game.EventModes.Common.Mechanics;

namespace Brambleshire.Game.Events.Tournaments.BallonFair;

/// <summary>The balloon fair's round: balloons rise from the lowest row, and a card wins as enough of them set off for the top.</summary>
public sealed class BallonsMechanicLogic : GridMechanicLogic<Ballon, BallonsGoalPanel>
{
    /// <summary>No balloon is on its way to the top row.</summary>
    private bool _isLogicFinished = true;

    /// <summary>The round does not finish while a balloon is on its way to the top.</summary>
    public override IEnumerator FinishLogic()
    {
        yield return Wait.Until(() => _isLogicFinished);
    }

    public override void OnSelectNumber(CardView cardView, int x, int y) => ElementOn(cardView.numbersView[x, 0])?.Climb();

    protected override void PlaceElements(CardView cardView)
    {
        for (var column = 0; column < Settings.spawnedCount; column++)
        {
            var ballon = InstantiateMechanic(cardView.numbersView[column, 0]);
            ballon.GoesToTarget += () => OnBallonGoToTarget(cardView);
            ballon.GotTarget += () => OnBallonGotTarget(cardView);
        }
    }

    protected override IEnumerable<string> LimitFaults() =>
        Settings.spawnedCount > Card.SIZE
            ? [$"a card has columns for {Card.SIZE} balloons, not {Settings.spawnedCount}"]
            : base.LimitFaults();

    /// <summary>The card's bingo is forced as the goal's balloon sets off, before it arrives.</summary>
    private void OnBallonGoToTarget(CardView cardView)
    {
        var panel = PanelOf(cardView);
        panel.OnItemCollect();
        _isLogicFinished = false;
        if (panel.IsCompleted())
            Module.ForceBingo(cardView.card);
        panel.RefreshView();
    }

    private void OnBallonGotTarget(CardView cardView)
    {
        PanelOf(cardView).OnItemGotTarget();
        _isLogicFinished = Module.Field.cardViews.All(card => !PanelOf(card).IsItemsGoToTarget);
    }
}
