using Brambleshire.Engine.Drawing;
using Brambleshire.Engine.Drawing.World;

namespace Brambleshire.Game.Town.Cameras;

/// <summary>Colours what the light-mask camera sees, so that the night needs only one pass over the whole screen.</summary>
public sealed class LightMaskPass : Component, ICameraPass
{
    [Authored] private CameraEffectController _effects = null!;

    public void Paint(Painter painter, Rect view) => _effects.NightMaterial.PaintMask(painter, view);
}
