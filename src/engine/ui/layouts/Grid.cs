namespace Brambleshire.Engine.Ui.Layouts;

/// <summary>Children in equal cells, filled row by row. Each row is aligned by itself, so a short last row can be centred.</summary>
public sealed class Grid : LayoutGroup
{
    private const float Slack = 0.01f;

    [Authored]
    public Vector2 Cell { get; set => Change(ref field, value); } = new(100);

    [Authored]
    public Vector2 Spacing { get; set => Change(ref field, value); }

    /// <summary>With neither this nor <see cref="Rows"/>, as many as fit the width.</summary>
    [Authored]
    public int Columns { get; set => Change(ref field, value); }

    /// <summary>Without <see cref="Columns"/>: the grid has at most this many rows, and grows sideways.</summary>
    [Authored]
    public int Rows { get; set => Change(ref field, value); }

    /// <summary>Fills column by column instead.</summary>
    [Authored]
    public bool ColumnFirst { get; set => Change(ref field, value); }

    protected override float MeasureMembers(List<Node> members, int axis) => Span(axis, Shape(members.Count)[axis]);

    protected override void ArrangeMembers(List<Node> members, int axis)
    {
        var shape = Shape(members.Count);
        var fillAxis = ColumnFirst ? 1 : 0;
        var perLine = (int)shape[fillAxis];
        for (var i = 0; i < members.Count; i++)
        {
            var (line, place) = Math.DivRem(i, perLine);
            var (index, count) = axis == fillAxis ? (place, Math.Min(perLine, members.Count - line * perLine)) : (line, shape[axis]);
            Place(members[i], axis, AlignedStart(axis, Span(axis, count)) + index * (Cell[axis] + Spacing[axis]), Cell[axis]);
        }
    }

    private float Span(int axis, float cells) => cells * Cell[axis] + MathF.Max(cells - 1, 0) * Spacing[axis];

    /// <summary>The columns and rows that so many children take.</summary>
    private Vector2 Shape(int count)
    {
        float columns = Columns;
        if (columns <= 0)
            columns = Rows > 0 ? MathF.Ceiling((float)count / Rows) : MathF.Floor((Room(0) + Spacing.X + Slack) / (Cell.X + Spacing.X));
        columns = MathF.Max(columns, 1);
        return new Vector2(MathF.Min(columns, count), MathF.Ceiling(count / columns));
    }
}
