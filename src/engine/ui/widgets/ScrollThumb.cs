using Brambleshire.Engine.Interaction;

namespace Brambleshire.Engine.Ui.Widgets;

/// <summary>The draggable mark in a scroll view's track, which is its parent. The track is hidden while all the content fits.</summary>
public sealed class ScrollThumb : Component, IDragHandler
{
    private const float ShortestLength = 56;

    private ScrollView? _view;
    private int? _shownAxis;
    private float _grabbedAt;

    private Node Track => Node.Parent!;

    private int Axis => _view is { Vertical: false } ? 0 : 1;

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => _grabbedAt = _view?.NormalisedPosition[Axis] ?? 0;

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        var travel = MathF.Max(Track.Size[Axis] - Node.Size[Axis], 1);
        var moved = pointer.PositionIn(Track) - pointer.PressPositionIn(Track);
        _view?.NormalisedPosition = _view.NormalisedPosition.WithElement(Axis, _grabbedAt + moved[Axis] / travel);
    }

    /// <summary><paramref name="visibleShare"/> is how much of the content the viewport holds along each axis.</summary>
    internal void Show(ScrollView view, Vector2 visibleShare)
    {
        _view = view;
        if (_shownAxis is { } before && before != Axis)
            Turn();
        _shownAxis = Axis;

        var (share, room) = (visibleShare[Axis], Track.Size[Axis]);
        if (Track != view.Node)
            Track.SetActive(share < 1);
        Node.SetActive(share < 1);

        var length = MathF.Min(MathF.Max(room * share, ShortestLength), room);
        var low = Track.Rect.Min[Axis] + (room - length) * view.NormalisedPosition[Axis];
        Node.Size = Node.Size.WithElement(Axis, length);
        Node.LocalPosition = Node.LocalPosition.WithElement(Axis, low + length * Node.Pivot[Axis]);
    }

    protected internal override void OnCreated() => HitArea.Ensure(Node);

    /// <summary>A list may scroll the other way once the screen has turned. The old length must not become the thickness.</summary>
    private void Turn() => (Node.Size, Node.AnchoredPosition) = (new Vector2(Node.Size.Y, Node.Size.X), Vector2.Zero);
}
