using Brambleshire.Engine.Drawing;
using Brambleshire.Engine.Drawing.World;

namespace Brambleshire.Game.Town.Cameras;

/// <summary>Rain: an overcast tint, and sheets of drops that fall across the camera's picture.</summary>
public sealed class CameraRainController : Component, ICameraPass
{
    [Authored] private Sprite _drops = null!;
    [Authored] private Colour _overcast = Colour.White;

    /// <summary>In sheets a second.</summary>
    [Authored] private Vector2 _velocity;

    public void Paint(Painter painter, Rect view)
    {
        painter.Blend = Blend.Multiply;
        painter.FillRect(view, _overcast);
        painter.Blend = Blend.Normal;
        var sheet = new Vector2(MathF.Max(view.Width, view.Height) / 3);
        var fallen = new Vector2((float)(_velocity.X * Clock.Time % 1), (float)(_velocity.Y * Clock.Time % 1));
        painter.DrawTiled(_drops, view, sheet, fallen * sheet, Colour.White);
    }
}
