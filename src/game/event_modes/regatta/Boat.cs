/*
 * Moves one boat along its row and reports to the round's logic at two moments: when it sets off
 * for the last cell and when it stops there. Shorter sails report nothing. Init must come first,
 * as it sets both the logic and the target that IsNextCell compares with.
 */
using Brambleshire.Game.Bingo.Cards;
using Brambleshire.Game.Bingo.Fields;
using Brambleshire.Game.EventModes.Common.Walks;

namespace Brambleshire.Game.EventModes.Regatta;

/// <summary>Waits at the left edge of its row, and sails along the row's daubs to the last cell.</summary>
public sealed class Boat : Walker
{
    private const float ShortestSeconds = 1;
    private const float LongestSeconds = 3;

    [Authored] private float _boatMoveDuration = 1;
    [Authored] private Vector2 _spawnOffset;
    [Authored] private ClipPlayer _animController = null!;
    [Authored] private string _idleAnimName = "idle";
    [Authored] private string _finishAnimName = "finish";

    private BoatsMechanicLogic _boatsMechanicLogic = null!;

    protected override Curve MoveEase => Ease.InOutSine;

    public void Init(NumberView start, BoatsMechanicLogic logic)
    {
        _boatsMechanicLogic = logic;
        Place(start, start.CardView.numbersView[Card.SIZE - 1, start.y]);
        // The offset grows with the cell's width against the boat's own: a cell twice as wide
        // doubles it.
        Node.LocalPosition += new Vector3(_spawnOffset * start.Node.Size.X / Node.Size.X, 0);
        _animController.Play(_idleAnimName);
    }

    /// <summary>
    /// A boat that is not yet on a cell waits for column 0; one at column 2 waits for column 3.
    /// </summary>
    public bool IsNextCell(NumberView cell) => cell.y == Target.y && cell.x == (NumberView?.x + 1 ?? 0);

    /// <summary>
    /// At one second a step, five steps are cut to 3 seconds.
    /// </summary>
    protected override float WalkSeconds(int steps) => Math.Clamp(_boatMoveDuration * steps, ShortestSeconds, LongestSeconds);

    protected override void OnSetOff()
    {
        if (IsBoundForTarget)
            _boatsMechanicLogic.OnBoatGoToTarget(CardView);
    }

    protected override void OnStopped()
    {
        if (!IsBoundForTarget)
            return;

        _animController.Play(_finishAnimName);
        _boatsMechanicLogic.OnBoatGotTarget(CardView, this);
    }
}
