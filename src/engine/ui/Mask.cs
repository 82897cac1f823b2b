using Brambleshire.Engine.Drawing;

namespace Brambleshire.Engine.Ui;

/// <summary>Shows its node's children only where the node's <see cref="Image"/> is opaque. A <see cref="Clipper"/> is cheaper.</summary>
public sealed class Mask : Component
{
    private Image? _shape;

    /// <summary>Whether the image itself shows too, behind the children.</summary>
    [Authored]
    public bool ShowShape { get; set; }

    /// <summary>False if nothing of the children can show.</summary>
    internal bool Begin(Painter painter)
    {
        _shape ??= Node.Get<Image>();
        painter.Place(Node.WorldMatrix);
        if (_shape?.Bounds is not { IsEmpty: false } bounds || !painter.Sees(bounds))
            return false;

        painter.BeginLayer(bounds);
        return true;
    }

    internal void End(Painter painter)
    {
        painter.Place(Node.WorldMatrix);
        (painter.Tint, painter.Blend) = (Colour.White, Blend.Keep);
        _shape?.PaintShape(painter, Colour.White);
    }
}
