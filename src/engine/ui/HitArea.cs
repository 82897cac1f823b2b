namespace Brambleshire.Engine.Ui;

/// <summary>Takes taps in its node's rectangle without showing anything.</summary>
public sealed class HitArea : Graphic
{
    public HitArea() => TakesTaps = true;

    /// <summary>How far beyond the rectangle it reaches.</summary>
    [Authored]
    public float Margin { get; set; }

    /// <summary>Makes a node take taps: on its own graphic, or on a new area if it has none.</summary>
    public static Graphic Ensure(Node node)
    {
        var graphic = node.Get<Graphic>() ?? node.Add<HitArea>();
        graphic.TakesTaps = true;
        return graphic;
    }

    public override bool HitTest(Vector2 world) =>
        Matrix3x2.Invert(Node.WorldMatrix, out var inverse) && Node.Rect.Inflated(Margin).Contains(Vector2.Transform(world, inverse));
}
