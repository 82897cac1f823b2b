using Brambleshire.Engine.Ui.Widgets;

namespace Brambleshire.Engine.Ui.Layouts;

/// <summary>
/// Makes a panel no taller than its list's rows need, so that a short list leaves no empty parchment below it; a long one keeps
/// the panel at the height it was given, and scrolls. The list is a scroll view, whose content holds the rows, or a node whose
/// row, column or grid does. The panel keeps its top or its centre where it was given, as its pivot says.
/// </summary>
public sealed class FitRows : SizeFitter
{
    // Differences smaller than this are rounding, not rows.
    private const float Slack = 0.5f;

    private float _given = float.NaN;
    private float _fitted = float.NaN;

    [Authored]
    public Node List { get; set => Change(ref field, value); } = null!;

    /// <summary>What shows in place of rows while there are none: the list needs its height then.</summary>
    [Authored]
    public Node? Empty { get; set => Change(ref field, value); }

    [Authored]
    public float Min { get; set => Change(ref field, value); }

    internal override float? Fit(int axis)
    {
        if (axis != 1 || List is not { IsActiveInTree: true })
            return null;

        // The template or a turn of the screen set a new height since the last fit: that is now the most it may take.
        if (!Scalar.Approximately(Node.Size.Y, _fitted))
            _given = Node.Size.Y;

        _fitted = Math.Clamp(Node.Size.Y - Spare(), MathF.Min(Min, _given), _given);
        return _fitted;
    }

    // The rows change size in their own layout, after this one; a changed list asks for another fit in the next frame.
    protected internal override void LateUpdate()
    {
        if (List is not { IsActiveInTree: true })
            return;

        var spare = Spare();
        if ((spare > Slack && Node.Size.Y > Min + Slack) || (spare < -Slack && Node.Size.Y < _given - Slack))
            Layout.MarkDirty(Node);
    }

    private float Spare()
    {
        var empty = Empty is { IsActiveInTree: true } ? Empty.Size.Y : 0;
        if (List.Get<ScrollView>() is { } scroll)
            return scroll.Viewport.Size.Y - MathF.Max(scroll.Content.Size.Y * scroll.Content.Scale.Y, empty);

        return List.Size.Y - MathF.Max(Layout.PreferredSize(List, 1), empty);
    }
}
