using System.Collections;
using Brambleshire.Game.Bingo.Cards;
using Brambleshire.Game.Bingo.Fields;

namespace Brambleshire.Game.Events.Tournaments.BallonFair;

/// <summary>The balloon fair's round: balloons rise from the lowest row, and a card wins as enough of them set off for the top.</summary>
public sealed class BallonsMechanicLogic : TournamentMechanicLogic<Ballon, BallonsGoalPanel>
{
    private readonly List<Ballon> _ballons = [];

    public override IEnumerator FinishLogic()
    {
        yield return Wait.While(() => _ballons.Exists(ballon => ballon.Exists() && ballon.IsOnWayToTarget));
    }

    public override void OnSelectNumber(CardView cardView, int x, int y) => ElementOn(cardView.numbersView[x, 0])?.Climb();

    protected override void PlaceElements(CardView cardView)
    {
        for (var column = 0; column < Settings.spawnedCount; column++)
        {
            var ballon = InstantiateMechanic(cardView.numbersView[column, 0]);
            ballon.GoesToTarget += () => OnBallonGoToTarget(cardView);
            _ballons.Add(ballon);
        }
    }

    protected override IEnumerable<string> LimitFaults() =>
        Settings.spawnedCount > Card.SIZE
            ? [$"a card has columns for {Card.SIZE} balloons, not {Settings.spawnedCount}"]
            : base.LimitFaults();

    private void OnBallonGoToTarget(CardView cardView)
    {
        PanelOf(cardView).OnItemCollect();
        if (PanelOf(cardView).IsCompleted())
            Module.StartRoutine(Win(cardView));
    }
}
