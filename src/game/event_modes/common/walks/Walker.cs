using Brambleshire.Engine.Audio;
using Brambleshire.Game.Bingo.Fields;
using Brambleshire.Game.EventModes.Common.Mechanics;

namespace Brambleshire.Game.EventModes.Common.Walks;

/// <summary>A piece that walks over a card's daubed cells to a target.</summary>
public abstract class Walker : BaseMechanic
{
    private readonly Queue<NumberView> _selectedNumberViews = [];

    [Authored] private Sound? _moveSound;

    public CardView CardView => Target.CardView;

    /// <summary>Where it stands, or where its walk will end. Null until it has entered the card.</summary>
    public NumberView? NumberView { get; protected set; }

    public NumberView Target { get; private set; } = null!;

    public bool IsBoundForTarget => NumberView == Target;

    /// <summary>Standing on its target, its walk over.</summary>
    public bool IsHome => IsBoundForTarget && !IsProcessing;

    protected bool IsProcessing { get; private set; }

    /// <summary>Back onto the cell where it stands or its walk ends, once it has entered the card.</summary>
    public void PutOnCell()
    {
        if (NumberView is { } cell)
            Node.Position = cell.Node.Position;
    }

    /// <summary>Steps onto a daub unless it leads away, and goes on over the daubs that lead closer.</summary>
    public void MoveTo(NumberView cell)
    {
        if (IsProcessing)
        {
            _selectedNumberViews.Enqueue(cell);
            return;
        }

        if (IsBoundForTarget || (NumberView is not null && Distance(NumberView) < Distance(cell)))
            return;

        List<NumberView> path = [cell];
        while (NextStep(path[^1]) is { } next)
            path.Add(next);
        Walk(path, pause: 0);
    }

    /// <summary>The piece is drawn as wide as a cell.</summary>
    protected void Place(NumberView start, NumberView target)
    {
        Target = target;
        Node.SetScale(start.Node.Size.X / Node.Size.X);
        Node.Position = start.Node.Position;
    }

    /// <summary>
    /// Tweens carry the walk, so it goes on while the card is paged away or covered: a walk cut off there would leave the walker
    /// bound for its target for good. It sets off once the pause is over.
    /// </summary>
    protected void Walk(List<NumberView> path, float pause)
    {
        (IsProcessing, NumberView) = (true, path[^1]);
        Vector3[] points = [Node.LocalPosition, .. path.Select(LocalPositionOf)];
        Tween.Progress(this, WalkSeconds(path.Count), progress => ShowWalk(points, progress), pause > 0 ? SetOff : null)
            .Eased(MoveEase)
            .Delayed(pause)
            .OnComplete(OnMoveComplete);
        if (pause <= 0)
            SetOff();
    }

    protected virtual Curve MoveEase => Ease.Linear;

    protected abstract float WalkSeconds(int steps);

    protected abstract void OnStopped();

    protected virtual void OnSetOff()
    {
    }

    /// <summary>Called at every frame of a walk.</summary>
    protected virtual void Face(Vector3 heading)
    {
    }

    private void ShowWalk(Vector3[] points, float progress)
    {
        var walked = progress * (points.Length - 1);
        var step = Math.Min((int)walked, points.Length - 2);
        Node.LocalPosition = Vector3.Lerp(points[step], points[step + 1], walked - step);
        Face(points[step + 1] - points[step]);
    }

    private void SetOff()
    {
        UiSounds.Play(_moveSound);
        OnSetOff();
    }

    /// <summary>Tries the first daub that came during the walk. Those after it wait for the end of the next walk.</summary>
    private void OnMoveComplete()
    {
        IsProcessing = false;
        OnStopped();
        if (_selectedNumberViews.TryDequeue(out var cell))
            MoveTo(cell);
    }

    private NumberView? NextStep(NumberView from) =>
        from.GetNeighbors().Where(cell => cell.selected && Distance(cell) <= Distance(from)).MinBy(Distance);

    /// <summary>Where a cell lies for the walker, which may stand in a cell of its own or beside the cells.</summary>
    private Vector3 LocalPositionOf(NumberView cell) => Node.Parent == cell.Node.Parent
        ? cell.Node.LocalPosition
        : new Vector3(Node.Parent!.ToLocal(cell.Node.Position.XY()), Node.LocalPosition.Z);

    private float Distance(NumberView cell) => new Vector2(cell.x - Target.x, cell.y - Target.y).LengthSquared();
}
