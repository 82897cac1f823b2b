using Brambleshire.Game.Town.Characters.Movement;

namespace Brambleshire.Game.Town.Birds;

/// <summary>How a kind of bird flies and lands.</summary>
public sealed class BirdSettings : Asset
{
    public MoveSpeed FlySpeed = new(2.5f);
    public float LandingDuration = 5;
    public MinMaxValue IdleDuration = new(3, 10);
    public float SpiralCircleWidth = 0.4f;
    public float SpiralCircleHeight = 0.3f;

    /// <summary>Radians swept over the whole spiral.</summary>
    public float SpiralAmplitude = 19;
    public float SpiralHeightOffset = 0.92f;

    /// <summary>How fast the spiral's width and height grow along it.</summary>
    public Curve SpiralXOffset = Curve.Zero;
    public Curve SpiralYOffset = Curve.Zero;
    public int SpiralSteps = 1000;

    /// <summary>The landing spiral, as offsets from where it begins.</summary>
    public IReadOnlyList<Vector3> SpiralPoints => field ??= GetSpiralPoints();

    private Vector3[] GetSpiralPoints()
    {
        var points = new Vector3[SpiralSteps];
        var size = new Vector2(SpiralCircleWidth, SpiralCircleHeight);
        for (var i = 0; i < SpiralSteps; i++)
        {
            var progress = (i + 1f) / SpiralSteps;
            var (sin, cos) = MathF.SinCos(SpiralAmplitude * progress);
            points[i] = new Vector3(size.X * sin, size.Y * cos - SpiralHeightOffset * i / SpiralSteps, 0);
            size += new Vector2(SpiralXOffset.Evaluate(progress), SpiralYOffset.Evaluate(progress)) / SpiralSteps;
        }

        return points;
    }
}
