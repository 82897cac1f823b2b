namespace Brambleshire.Engine.Maths;

/// <summary>What <see cref="Vector2"/> and <see cref="Vector3"/> lack for a game.</summary>
public static class Vectors
{
    private const float Tiny = 1e-5f;

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    public static Vector3 WithZ(this Vector2 v, float z = 0) => new(v, z);

    public static Vector2 WithX(this Vector2 v, float x) => new(x, v.Y);

    public static Vector2 WithY(this Vector2 v, float y) => new(v.X, y);

    public static Vector3 WithX(this Vector3 v, float x) => new(x, v.Y, v.Z);

    public static Vector3 WithY(this Vector3 v, float y) => new(v.X, y, v.Z);

    public static Vector3 WithZ(this Vector3 v, float z) => new(v.X, v.Y, z);

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector2 Normalised(this Vector2 v) => v.Length() > Tiny ? Vector2.Normalize(v) : Vector2.Zero;

    /// <inheritdoc cref="Normalised(Vector2)"/>
    public static Vector3 Normalised(this Vector3 v) => v.Length() > Tiny ? Vector3.Normalize(v) : Vector3.Zero;

    public static Vector2 MoveTowards(this Vector2 from, Vector2 to, float step) =>
        Vector2.Distance(from, to) <= step ? to : from + (to - from).Normalised() * step;

    public static Vector3 MoveTowards(this Vector3 from, Vector3 to, float step) =>
        Vector3.Distance(from, to) <= step ? to : from + (to - from).Normalised() * step;

    /// <summary>Turned counter-clockwise.</summary>
    public static Vector2 Rotated(this Vector2 v, float degrees) =>
        Vector2.Transform(v, Matrix3x2.CreateRotation(degrees * Scalar.DegreesToRadians));

    /// <summary>Degrees counter-clockwise from the x axis.</summary>
    public static float Angle(this Vector2 v) => MathF.Atan2(v.Y, v.X) * Scalar.RadiansToDegrees;
}
