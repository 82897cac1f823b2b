namespace Brambleshire.Engine.Ui.Layouts;

/// <summary>Keeps the node at one shape.</summary>
public sealed class AspectFit : SizeFitter
{
    public enum Fitting
    {
        /// <summary>As large as fits inside the parent.</summary>
        Inside,

        /// <summary>As small as still covers the parent.</summary>
        Cover,

        HeightFromWidth,
        WidthFromHeight,
    }

    /// <summary>Width divided by height.</summary>
    [Authored]
    public float Ratio { get; set => Change(ref field, value); } = 1;

    [Authored]
    public Fitting Mode { get; set => Change(ref field, value); }

    internal override float? Fit(int axis)
    {
        var room = Node.Parent?.Size ?? Node.Size;
        float? width = Mode switch
        {
            Fitting.Inside => MathF.Min(room.X, room.Y * Ratio),
            Fitting.Cover => MathF.Max(room.X, room.Y * Ratio),
            Fitting.HeightFromWidth when axis == 1 => Node.Size.X,
            Fitting.WidthFromHeight when axis == 0 => Node.Size.Y * Ratio,
            _ => null,
        };
        return axis == 0 ? width : width / Ratio;
    }

    protected internal override void OnParentResized() => Layout.MarkDirty(Node);
}
