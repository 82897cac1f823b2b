namespace Brambleshire.Engine.Ui.Layouts;

/// <summary>Children one after another along one axis. They keep their own sizes unless told otherwise.</summary>
public abstract class LineLayout(int along) : LayoutGroup
{
    [Authored]
    public float Spacing { get; set => Change(ref field, value); }

    /// <summary>The last child comes first.</summary>
    [Authored]
    public bool Reverse { get; set => Change(ref field, value); }

    /// <summary>Each child gets the width that its content prefers.</summary>
    [Authored]
    public bool ControlWidth { get; set => Change(ref field, value); }

    [Authored]
    public bool ControlHeight { get; set => Change(ref field, value); }

    /// <summary>The children fill the width: all of it each in a column, equal shares in a row.</summary>
    [Authored]
    public bool ExpandWidth { get; set => Change(ref field, value); }

    [Authored]
    public bool ExpandHeight { get; set => Change(ref field, value); }

    protected override float MeasureMembers(List<Node> members, int axis)
    {
        var total = axis == along ? Spacing * Math.Max(members.Count - 1, 0) : 0;
        foreach (var member in members)
            total = axis == along ? total + NaturalSize(member, axis) : MathF.Max(total, NaturalSize(member, axis));
        return total;
    }

    protected override void ArrangeMembers(List<Node> members, int axis)
    {
        if (axis == along)
        {
            ArrangeAlong(members);
            return;
        }

        foreach (var member in members)
        {
            var size = Expands(axis) ? FittedSize(member, axis) ?? Room(axis) : NaturalSize(member, axis);
            Place(member, axis, AlignedStart(axis, size), size);
        }
    }

    private static float? FittedSize(Node member, int axis) => member.GetLive<SizeFitter>()?.Fit(axis);

    private void ArrangeAlong(List<Node> members)
    {
        var shares = 0f;
        foreach (var member in members)
            shares += Flexibility(member);

        var needed = MeasureMembers(members, along);
        var spare = shares > 0 ? MathF.Max(Room(along) - needed, 0) : 0;
        var start = AlignedStart(along, needed + spare);
        for (var i = 0; i < members.Count; i++)
        {
            var member = members[Reverse ? members.Count - 1 - i : i];
            var size = NaturalSize(member, along) + (spare > 0 ? spare * Flexibility(member) / shares : 0);
            Place(member, along, start, size);
            start += size + Spacing;
        }
    }

    private float NaturalSize(Node member, int axis)
    {
        if ((FittedSize(member, axis) ?? member.GetLive<LayoutElement>()?.Preferred(axis)) is { } fixedSize)
            return fixedSize;

        // A flexible child's present size is only the share it was given last time.
        if (axis == along && Flexibility(member) > 0)
            return 0;
        return (axis == 0 ? ControlWidth : ControlHeight) ? Layout.PreferredSize(member, axis) : member.Size[axis];
    }

    private float Flexibility(Node member) => member.GetLive<LayoutElement>()?.Flexible ?? (Expands(along) ? 1 : 0);

    private bool Expands(int axis) => axis == 0 ? ExpandWidth : ExpandHeight;
}

/// <summary>Children from left to right.</summary>
public sealed class Row() : LineLayout(along: 0);

/// <summary>Children from top to bottom.</summary>
public sealed class Column() : LineLayout(along: 1);
