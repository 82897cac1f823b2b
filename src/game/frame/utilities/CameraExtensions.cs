using Brambleshire.Engine.Drawing.World;

namespace Brambleshire.Game.Frame.Utilities;

/// <summary>What a camera sees.</summary>
public static class CameraExtensions
{
    /// <summary>The part of the world that is in view.</summary>
    public static Rect GetOrthographicBounds(this Camera camera) => camera.View;
}
