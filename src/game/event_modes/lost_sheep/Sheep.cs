/*
 * Moves one sheep across its card. Init places it and starts a check that repeats each second,
 * looking for a path over selected cells and handing it to Walk. SheepBingoLogic also calls
 * CheckPath after a daub, or moves the sheep straight onto a neighbouring cell. When it stops
 * bound for its target, OnStopped tells the logic, which claims the card.
 */
using System.Collections;
using Brambleshire.Engine.Drawing;
using Brambleshire.Game.Bingo.Fields;
using Brambleshire.Game.EventModes.Common.Walks;

namespace Brambleshire.Game.EventModes.LostSheep;

/// <summary>Walks home over daubed cells: at once where they lead closer, and after some thought where they lead round about.</summary>
public sealed class Sheep : Walker
{
    private const float ThinkingSeconds = 3;

    [Authored] private float _sheepMoveDuration = 1;
    [Authored] private ClipPlayer _sheepAnimator = null!;
    [Authored] private string _moveAnimName = "walk";
    [Authored] private string _clickAnimName = "idle";
    [Authored] private string _finishAnimName = "finish";
    [Authored] private Image _picture = null!;
    [Authored] private Sprite _left = null!, _right = null!, _up = null!, _down = null!;

    private SheepBingoLogic _sheepBingoLogic = null!;
    private Routine? _checkPathRoutine;
    /// <summary>
    /// Keeps OnEnabled from starting checks before Init has supplied the cells and the logic.
    /// </summary>
    private bool _isInited;

    public void Init(NumberView start, NumberView target, SheepBingoLogic logic)
    {
        (NumberView, _sheepBingoLogic) = (start, logic);
        Place(start, target);
        _sheepAnimator.Play(_clickAnimName);
        _isInited = true;
        StartCheckingPaths();
    }

    /// <summary>Out of focus the sheep goes; back in focus it comes only onto a card that shows.</summary>
    public void OnFocus(bool status)
    {
        if (!status)
            Node.SetActive(false);
        else if (CardView.IsVisible)
            Node.SetActive(true);
    }

    public void OnCardChangeVisibility(bool status)
    {
        Node.SetActive(status);
        PutOnCell();
    }

    public IEnumerator CheckPathRoutine()
    {
        while (this.Exists() && !IsBoundForTarget)
        {
            CheckPath();
            yield return Wait.Seconds(1);
        }
    }

    public void CheckPath()
    {
        if (IsProcessing || IsBoundForTarget || NumberView is not { } from)
            return;

        // Groups keep the order in which cells are met, so Cells must run by ascending x, then y,
        // to match the grid's [x][y] indexing. The nodes are new each time because a search writes
        // into them.
        var grid = CardView.Cells.GroupBy(cell => cell.x, cell => new Paths.Node(PointOf(cell), cell.selected));
        // The path leaves out the sheep's own cell: from (2,0) straight to (2,2) it gives (2,1),
        // then (2,2).
        if (new Paths.Astar([.. grid.Select(column => column.ToList())]).FindPath(PointOf(from), PointOf(Target)) is { } path)
            Walk([.. path.Select(node => CardView.numbersView[(int)node.Position.X, (int)node.Position.Y])], ThinkingSeconds);
    }

    protected override float WalkSeconds(int steps) => _sheepMoveDuration * steps;

    /// <summary>Its routines stopped as it went, and its checks take up again.</summary>
    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (_isInited)
            StartCheckingPaths();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // Dropping the old handle lets OnEnabled start a new loop.
        _checkPathRoutine = null;
    }

    protected override void OnSetOff() => _sheepAnimator.Play(_moveAnimName);

    /// <summary>
    /// X is tested first, so a heading of (5, 8) shows the right-hand picture.
    /// </summary>
    protected override void Face(Vector3 heading) => _picture.Sprite = heading switch
    {
        { X: > 1 } => _right,
        { X: < -1 } => _left,
        { Y: > 1 } => _up,
        _ => _down,
    };

    protected override void OnStopped()
    {
        _picture.Sprite = _down;
        _sheepAnimator.Play(IsBoundForTarget ? _finishAnimName : _clickAnimName);
        if (IsBoundForTarget)
            _sheepBingoLogic.OnSheepGetTarget(CardView);
    }

    private void StartCheckingPaths()
    {
        // Init and OnEnabled both come here, so a loop that is still running is left alone rather
        // than doubled.
        if (_checkPathRoutine is not { IsRunning: true } && Node.IsActive)
            _checkPathRoutine = StartRoutine(CheckPathRoutine());
    }

    private static Vector2 PointOf(NumberView cell) => new(cell.x, cell.y);
}
