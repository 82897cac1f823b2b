using Brambleshire.Engine.Drawing;

namespace Brambleshire.Engine.Ui;

/// <summary>Shows its node's children only inside the node's rectangle. What lies outside is not drawn at all.</summary>
public sealed class Clipper : Component
{
    /// <summary>Rounds the corners; half the size makes a circle.</summary>
    [Authored]
    public float Radius { get; set; }

    /// <summary>False if nothing of the children can show.</summary>
    internal bool Begin(Painter painter)
    {
        painter.Place(Node.WorldMatrix);
        if (Node.Rect.IsEmpty || !painter.Sees(Node.Rect))
            return false;

        painter.Clip(Node.Rect, Radius);
        return true;
    }
}
