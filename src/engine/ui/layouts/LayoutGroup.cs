namespace Brambleshire.Engine.Ui.Layouts;

/// <summary>Places its node's active children. Distances along an axis run in reading order: from the left, and from the top.</summary>
public abstract class LayoutGroup : LayoutRule
{
    private readonly List<Node> _members = [];

    /// <summary>Left, top, right, bottom; or one number for all.</summary>
    [Authored]
    public Vector4 Padding { get; set => Change(ref field, value); }

    [Authored]
    public Alignment Align { get; set => Change(ref field, value); } = Alignment.Centre;

    /// <summary>The size that holds all the children and the padding.</summary>
    internal float Measure(int axis) => MeasureMembers(FindMembers(), axis) + PaddingAlong(axis);

    internal void Arrange(int axis) => ArrangeMembers(FindMembers(), axis);

    protected internal override void OnChildrenChanged() => Layout.MarkDirty(Node);

    protected internal override void OnChildResized() => Layout.MarkDirty(Node);

    protected abstract float MeasureMembers(List<Node> members, int axis);

    protected abstract void ArrangeMembers(List<Node> members, int axis);

    /// <summary>The node's size inside the padding.</summary>
    protected float Room(int axis) => Node.Size[axis] - PaddingAlong(axis);

    /// <summary>Where something of that size begins, when aligned in the room.</summary>
    protected float AlignedStart(int axis, float size)
    {
        var share = (axis == 0 ? (int)Align % 3 : (int)Align / 3) / 2f;
        return Padding[axis] + (Room(axis) - size) * share;
    }

    protected void Place(Node member, int axis, float start, float size)
    {
        Layout.SetSize(member, axis, size);
        var low = axis == 0 ? Node.Rect.Left + start : Node.Rect.Top - start - size;
        member.LocalPosition = member.LocalPosition.WithElement(axis, low + size * member.Pivot[axis]);
    }

    private float PaddingAlong(int axis) => Padding[axis] + Padding[axis + 2];

    private List<Node> FindMembers()
    {
        _members.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is { IsActive: true } child && child.GetLive<LayoutElement>()?.Ignore != true)
                _members.Add(child);
        }

        return _members;
    }
}
