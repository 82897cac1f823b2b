namespace Brambleshire.Engine.Motion;

/// <summary>The swings of punches and shakes, which start and end on zero.</summary>
internal static class Wobble
{
    /// <summary>Swings out to 1 and dies away; <paramref name="elasticity"/> is how far it swings to the other side.</summary>
    public static float Punch(float progress, int swings, float elasticity)
    {
        if (progress >= 1)
            return 0;
        swings = Math.Max(1, swings);
        var wave = MathF.Sin(progress * swings * MathF.PI);
        var decay = Math.Min(1, (1 - progress) / (1 - 0.5f / swings));
        return (wave < 0 ? wave * elasticity : wave) * decay;
    }

    public static Vector2[] Shake(float strength, int jumps, float randomness, bool fadeOut)
    {
        jumps = Math.Max(2, jumps);
        var points = new Vector2[jumps + 1];
        var degrees = Chance.Range(0f, 360f);
        for (var i = 1; i < jumps; i++)
        {
            degrees += 180 + Chance.Range(-randomness, randomness);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            points[i] = new Vector2(cos, sin) * strength * (fadeOut ? 1 - (i - 1f) / jumps : 1);
        }

        return points;
    }

    public static Vector2 Along(Vector2[] points, float progress)
    {
        var place = Math.Clamp(progress, 0, 1) * (points.Length - 1);
        var index = Math.Min((int)place, points.Length - 2);
        return Vector2.Lerp(points[index], points[index + 1], place - index);
    }
}
