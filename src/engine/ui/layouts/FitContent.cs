namespace Brambleshire.Engine.Ui.Layouts;

/// <summary>Makes the node as large as its row, column, grid, label or image needs.</summary>
public sealed class FitContent : SizeFitter
{
    [Authored]
    public bool Width { get; set => Change(ref field, value); }

    [Authored]
    public bool Height { get; set => Change(ref field, value); }

    [Authored]
    public Vector2 Min { get; set => Change(ref field, value); }

    /// <summary>0 is no limit.</summary>
    [Authored]
    public Vector2 Max { get; set => Change(ref field, value); }

    internal override float? Fit(int axis)
    {
        if (!(axis == 0 ? Width : Height))
            return null;

        var size = MathF.Max(Layout.PreferredSize(Node, axis), Min[axis]);
        return Max[axis] > 0 ? MathF.Min(size, Max[axis]) : size;
    }
}
