namespace Brambleshire.Game.Town.Waypoints;

/// <summary>The plane that the town stands on. It leans away from the viewer, so what is higher on the screen is sorted behind.</summary>
public static class Ground
{
    public const float DepthPerHeight = 1.75f;

    public static Vector3 At(Vector2 point) => new(point, point.Y * DepthPerHeight);
}
