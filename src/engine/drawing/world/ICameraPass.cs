namespace Brambleshire.Engine.Drawing.World;

/// <summary>A component on a camera's node that paints over all that the camera drew, while it is enabled: night, rain, a flash.</summary>
public interface ICameraPass
{
    /// <summary>Paints in world units; <paramref name="view"/> is the whole picture.</summary>
    void Paint(Painter painter, Rect view);
}
