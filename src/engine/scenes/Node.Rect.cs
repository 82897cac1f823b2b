namespace Brambleshire.Engine.Scenes;

public sealed partial class Node
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 _anchorMin = Middle;
    private Vector2 _anchorMax = Middle;
    private Vector2 _pivot = Middle;
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta;
    private Vector2 _size;

    /// <summary>The lower left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Reshape(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Reshape(ref _anchorMax, value);
    }

    /// <summary>The point of its own rectangle that the node stands on, turns and scales around.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => Reshape(ref _pivot, value);
    }

    /// <summary>From the anchors to the pivot; <c>at</c> in content.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set => Move(ref _anchoredPosition, value);
    }

    /// <summary>How much larger than the box between its anchors the node is; <c>size</c> in content.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Reshape(ref _sizeDelta, value);
    }

    public Vector2 Size
    {
        get => _size;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>From the lower left anchor to the lower left corner.</summary>
    public Vector2 OffsetMin
    {
        get => _anchoredPosition - _sizeDelta * _pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper right anchor to the upper right corner.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + _sizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in the node's own coordinates, whose origin is the pivot.</summary>
    public Rect Rect => new(-_size * _pivot, _size);

    /// <summary>The upright box around the rectangle, in world coordinates.</summary>
    public Rect WorldRect => Rect.Transformed(WorldMatrix);

    private Vector2 AnchorSpan => Parent is null ? Vector2.Zero : Parent._size * (_anchorMax - _anchorMin);

    private Vector2 AnchorPoint =>
        Parent is null ? Vector2.Zero : Parent._size * (_anchorMin + (_anchorMax - _anchorMin) * _pivot - Parent._pivot);

    /// <summary>Pins both anchors to one point of the parent.</summary>
    public void SetAnchor(Vector2 anchor) => (AnchorMin, AnchorMax) = (anchor, anchor);

    /// <summary>Fills the parent.</summary>
    public void Stretch()
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(Vector2.Zero, Vector2.Zero);
    }

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + _sizeDelta * _pivot;
    }

    private void Reshape(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;

        field = value;
        RefreshRect();
    }

    private void RefreshRect()
    {
        Invalidate();
        var size = AnchorSpan + _sizeDelta;
        if (size == _size)
            return;

        _size = size;
        for (var i = 0; i < _children.Count; i++)
        {
            _children[i].RefreshRect();
            _children[i].Announce(static component => component.OnParentResized());
        }

        Announce(static component => component.OnResized());
        Parent?.Announce(static component => component.OnChildResized());
    }
}
