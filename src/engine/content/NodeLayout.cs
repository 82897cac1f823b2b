/*
 * Turns a node's small keys into one value and puts that value on a node. Read starts from
 * defaults, takes the fields in order and lets Spread work out size and position from stretch and
 * margin at the end. Apply then writes either everything or, given the former layout, just the
 * differences.
 */
using Brambleshire.Engine.Hosting;

namespace Brambleshire.Engine.Content;

/// <summary>A node's place and shape, as the small keys of a template give it.</summary>
internal record struct NodeLayout(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector3 At, Vector2 Size,
    Vector2 Scale, float Angle, bool Active)
{
    private static readonly Vector2 Middle = new(0.5f);

    /// <summary>
    /// Y grows upwards: the top is 1 and the bottom 0.
    /// </summary>
    private static readonly Dictionary<string, Vector2> Points = new()
    {
        ["topLeft"] = new(0, 1),
        ["top"] = new(0.5f, 1),
        ["topRight"] = new(1, 1),
        ["left"] = new(0, 0.5f),
        ["centre"] = Middle,
        ["right"] = new(1, 0.5f),
        ["bottomLeft"] = new(0, 0),
        ["bottom"] = new(0.5f, 0),
        ["bottomRight"] = new(1, 0),
    };

    /// <summary>
    /// Portrait fields are appended, so they win over the plain ones. The whole layout is read, so
    /// a fault in another key throws here too.
    /// </summary>
    public static bool IsActive(NodePlan plan) => Read(Screen.IsPortrait ? plan.Fields.Concat(plan.Portrait) : plan.Fields).Active;

    /// <summary>A later field wins over an earlier one of the same key.</summary>
    public static NodeLayout Read(IEnumerable<MapField> fields)
    {
        var layout = new NodeLayout(Middle, Middle, Middle, Vector3.Zero, Vector2.Zero, Vector2.One, 0, true);
        (Entry? Stretch, Entry? Margin) spread = default;
        foreach (var (key, value, place) in fields.Where(field => !field.NamesClass))
        {
            switch (key)
            {
                case "at": layout.At = value.As<Vector3>(); break;
                case "size": layout.Size = Notations.ReadVector2(value); break;
                case "scale": layout.Scale = Notations.ReadVector2(value); break;
                case "angle": layout.Angle = value.Number; break;
                case "active": layout.Active = value.Flag; break;
                case "pivot": layout.Pivot = Point(value); break;
                case "anchor": (layout.AnchorMin, layout.AnchorMax) = Anchors(value); break;
                case "stretch": spread.Stretch = value; break;
                case "margin": spread.Margin = value; break;
                default: throw new ContentException(place, $"a node has no key '{key}'");
            }
        }

        layout.Spread(spread.Stretch, spread.Margin?.As<Vector4>());
        return layout;
    }

    /// <summary>Sets what differs from <paramref name="before"/>, so that a turn of the screen leaves alone what code has moved.</summary>
    public readonly void Apply(Node node, NodeLayout? before = null)
    {
        // Without a former layout these comparisons all find a difference, so each value is set.
        if (before?.AnchorMin != AnchorMin || before?.AnchorMax != AnchorMax)
            (node.AnchorMin, node.AnchorMax) = (AnchorMin, AnchorMax);
        if (before?.Pivot != Pivot)
            node.Pivot = Pivot;
        if (before?.Size != Size)
            node.SizeDelta = Size;
        // The anchored position has no z, so depth goes in through the local position.
        if (before?.At != At)
            (node.LocalPosition, node.AnchoredPosition) = (At, At.XY());
        if (before?.Scale != Scale)
            node.Scale = Scale;
        if (before?.Angle != Angle)
            node.Angle = Angle;
        // Unlike the rest, this is skipped without a former layout; the node then keeps the flag
        // it was made with.
        if (before is { } former && former.Active != Active)
            node.SetActive(Active);
    }

    private static Vector2 Point(Entry value)
    {
        if (value.IsList)
            return Notations.ReadVector2(value);
        return Points.TryGetValue(value.Text, out var point)
            ? point
            : throw value.Fault($"expected [x, y] or {string.Join(", ", Points.Keys)}");
    }

    /// <summary>
    /// Four numbers are min x, min y, max x, max y. A named point or a pair serves as both corners,
    /// leaving the anchors together.
    /// </summary>
    private static (Vector2 Min, Vector2 Max) Anchors(Entry value) =>
        value.Items.Count == 4 && value.Numbers(4) is var n
            ? (new Vector2(n[0], n[1]), new Vector2(n[2], n[3]))
            : (Point(value), Point(value));

    /// <summary>The margin (left, top, right, bottom) holds along each axis on which the anchors are apart.</summary>
    private void Spread(Entry? stretch, Vector4? margin)
    {
        for (var axis = 0; axis < 2; axis++)
        {
            var stretched = stretch?.Text switch
            {
                null or "none" => false,
                "both" => true,
                "x" => axis == 0,
                "y" => axis == 1,
                _ => throw stretch.Fault("expected both, x, y or none"),
            };
            if (stretched)
                (AnchorMin, AnchorMax) = (AnchorMin.WithElement(axis, 0), AnchorMax.WithElement(axis, 1));
            // Anchors that meet keep the written size and position on this axis, as do anchors set
            // apart by hand with neither stretch nor margin. Stretch alone counts as a margin of
            // zero and replaces both.
            if (AnchorMin[axis] == AnchorMax[axis] || (!stretched && margin is null))
                continue;

            var sides = margin ?? Vector4.Zero;
            // Low is left or bottom, high is right or top.
            var (low, high) = axis == 0 ? (sides.X, sides.Z) : (sides.W, sides.Y);
            Size = Size.WithElement(axis, -low - high);
            // Size is relative to the span between the anchors. With left 10, right 30 and pivot
            // 0.5, size is -40 and position 10 - 40 * 0.5 = -10; in a span of 200 the node runs
            // from 10 to 170.
            At = At.WithElement(axis, low - (low + high) * Pivot[axis]);
        }
    }
}
