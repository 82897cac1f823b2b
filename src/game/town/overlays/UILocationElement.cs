using Brambleshire.Game.Frame;

namespace Brambleshire.Game.Town.Overlays;

/// <summary>A screen element that follows a point of the town. Its node is anchored to the lower left corner of its parent area.</summary>
public class UILocationElement : Component
{
    /// <summary>The area that it is placed in, set by whoever spawns it.</summary>
    public Node? parentRectTr;

    /// <summary>What is seen of it, if that is not its own rectangle.</summary>
    public Node? elementRectTr;

    /// <summary>An area that it must stay in.</summary>
    public Node? bordersRectTr;

    private Vector3 _offset;

    public Node? Target { get; private set; }

    public void SetTarget(Node? target, Vector3 offset)
    {
        (Target, _offset) = (target, offset);
        UpdatePosition();
    }

    /// <summary>What is seen of it, in its parent's units from the lower left.</summary>
    public Rect SeenInParent => new(SeenPart.Min + Node.AnchoredPosition, SeenPart.Size);

    /// <summary>Without its own scale, so that an opening clip does not push it about; the seen part's scale counts.</summary>
    private Rect SeenPart => elementRectTr is { } element && element != Node
        ? new Rect(element.Rect.Min * element.Scale + element.LocalPosition.XY(), element.Rect.Size * element.Scale)
        : Node.Rect;

    /// <summary>The area it must stay in, in its parent's units; null if it may go anywhere.</summary>
    public Rect? Borders => bordersRectTr is { } borders ? BoxOf(borders) : null;

    public Vector3 GetMapPosition() => Target.Exists() ? Target.Position + _offset : _offset;

    public virtual void UpdatePosition()
    {
        if (parentRectTr is null || Locator.FindService<GameController>()?.CameraController?.GetMainCamera() is not { } camera)
            return;

        var place = camera.WorldToScreen(GetMapPosition().XY()) * parentRectTr.Size / Screen.Size;
        var seen = new Rect(SeenPart.Min + place, SeenPart.Size);
        var keepsInside = bordersRectTr is not null && KeepsInside(seen.Overlaps(new Rect(Vector2.Zero, parentRectTr.Size)));
        Node.AnchoredPosition = keepsInside ? KeepInside(place, bordersRectTr!) : place;
    }

    /// <summary>Whether it is held in the borders, given whether it would show at the point it follows.</summary>
    protected virtual bool KeepsInside(bool wouldShow) => true;

    protected virtual void OnUpdate()
    {
    }

    /// <summary>Late, so that it is placed after the camera has moved.</summary>
    protected override void LateUpdate()
    {
        UpdatePosition();
        OnUpdate();
    }

    /// <summary>Moves the seen part into the borders, which share this node's parent.</summary>
    private Vector2 KeepInside(Vector2 place, Node borders)
    {
        var seen = SeenPart;
        var box = BoxOf(borders);
        return new Vector2(
            Scalar.ClampLowFirst(place.X, box.Left - seen.Left, box.Right - seen.Right),
            Scalar.ClampLowFirst(place.Y, box.Bottom - seen.Bottom, box.Top - seen.Top));
    }

    private static Rect BoxOf(Node borders)
    {
        var span = borders.Parent?.Size ?? Vector2.Zero;
        return Rect.Between(borders.AnchorMin * span + borders.OffsetMin, borders.AnchorMax * span + borders.OffsetMax);
    }
}
