using Brambleshire.Engine.Drawing;

namespace Brambleshire.Engine.Ui;

/// <summary>A sheet of colour with a hole in it, through which taps pass: the shade around what a tutorial points at.</summary>
public class Cutout : Graphic
{
    /// <summary>The node whose rectangle is the hole. There is no hole while it is missing or inactive.</summary>
    [Authored]
    public Node? Hole { get; set; }

    /// <summary>The hole's shape, stretched or sliced over its rectangle: opaque where the sheet is cut away.</summary>
    [Authored]
    public Sprite? Shape { get; set; }

    public override Rect? Bounds => Node.Rect;

    /// <summary>The hole in this node's coordinates.</summary>
    public Rect? HoleRect => Hole is { IsActiveInTree: true, WorldRect: { IsEmpty: false } world }
        ? Rect.Between(Node.ToLocal(world.Min), Node.ToLocal(world.Max))
        : null;

    public override bool HitTest(Vector2 world) => base.HitTest(world) && HoleRect?.Contains(Node.ToLocal(world)) != true;

    protected internal override void Paint(Painter painter)
    {
        if (HoleRect is not { } hole)
        {
            painter.FillRect(Node.Rect, Colour);
            return;
        }

        using (painter.Save())
        {
            painter.ClipOut(hole);
            painter.FillRect(Node.Rect, Colour);
        }

        if (Shape is null)
            return;

        painter.BeginLayer(hole);
        painter.FillRect(Node.Rect, Colour);
        (painter.Tint, painter.Blend) = (Colour.White, Blend.Erase);
        if (Shape.Slices.Any)
            painter.DrawSliced(Shape, hole, Colour.White);
        else
            painter.DrawSprite(Shape, hole, Colour.White);
    }
}
