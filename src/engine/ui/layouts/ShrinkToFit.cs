namespace Brambleshire.Engine.Ui.Layouts;

/// <summary>Scales a panel down, never up, until it fits its parent. It owns the node's scale, so animate a child or the parent.</summary>
public sealed class ShrinkToFit : LayoutRule
{
    /// <summary>Kept free on each side, across and up.</summary>
    [Authored]
    public Vector2 Margin { get; set => Change(ref field, value); }

    internal void Apply()
    {
        if (Node.Parent is null)
            return;

        var fit = (Node.Parent.Size - 2 * Margin) / Vector2.Max(Node.Size, Vector2.One);
        Node.SetScale(Scalar.Clamp01(MathF.Min(fit.X, fit.Y)));
    }

    protected internal override void OnParentResized() => Layout.MarkDirty(Node);
}
