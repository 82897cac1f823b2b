namespace Brambleshire.Engine.Ui.Layouts;

/// <summary>Scales a panel down, never up, until it fits its parent. It owns the node's scale, so animate a child or the parent.</summary>
public sealed class ShrinkToFit : LayoutRule
{
    /// <summary>Kept free on each side, across and up.</summary>
    [Authored]
    public Vector2 Margin { get; set => Change(ref field, value); }

    /// <summary>The scale that the node would take by itself, were it in no <see cref="ShrinkTogether"/> group.</summary>
    public float ShareAlone { get; private set; } = 1;

    /// <summary>Set by a group that shrinks together: the largest scale that the node takes.</summary>
    public float SharedShare { get; set => Change(ref field, value); } = 1;

    internal void Apply()
    {
        if (Node.Parent is null)
            return;

        var fit = (Node.Parent.Size - 2 * Margin) / Vector2.Max(Node.Size, Vector2.One);
        ShareAlone = Scalar.Clamp01(MathF.Min(fit.X, fit.Y));
        Node.SetScale(MathF.Min(ShareAlone, SharedShare));
    }

    protected internal override void OnParentResized() => Layout.MarkDirty(Node);
}
