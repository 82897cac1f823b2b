using Brambleshire.Game.Town.Waypoints;

namespace Brambleshire.Game.Town.Characters.Movement;

/// <summary>Yaws on the tilted ground, in degrees: 0 faces up the screen and 90 to the right.</summary>
public static class Facing
{
    public const int None = -1;

    public static float GetAngleFromDirection(int direction) => direction is >= 0 and <= 7 ? (180 + 45 * direction) % 360 : 0;

    /// <summary>The yaw of one who seems, on screen, to head that way. Null for a heading straight into the screen.</summary>
    public static float? GetLookRotation(this WaypointsManager view, Vector3 heading)
    {
        var onScreen = view.Flatten(heading);
        if (onScreen.LengthSquared() <= float.Epsilon)
            return null;

        var onGround = Vector3.Cross(Vector3.Cross(onScreen, view.cameraPlaneNormal).Normalised(), view.characterPlaneNormal);
        var sine = Vector3.Dot(Vector3.Cross(view.characterLookVector, onGround), view.characterPlaneNormal.Normalised());
        return MathF.Atan2(sine, Vector3.Dot(view.characterLookVector, onGround)) * Scalar.RadiansToDegrees;
    }
}
