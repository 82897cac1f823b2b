namespace Brambleshire.Engine.Motion;

/// <summary>The arithmetic of the eases.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>The "In" form of each family, in the order of <see cref="Ease"/>; the other two forms are its mirror images.</summary>
    private static readonly Func<float, float>[] Families =
    [
        t => 1 - MathF.Cos(t * MathF.PI / 2),
        t => t * t,
        t => t * t * t,
        t => t * t * t * t,
        t => (MathF.Pow(2, 10 * t) - 1) / 1023,
        t => t * t * ((Overshoot + 1) * t - Overshoot),
        t => -MathF.Pow(2, 10 * t - 10) * MathF.Sin((10 * t - 10.75f) * MathF.Tau / 3),
        t => 1 - Bounce(1 - t),
    ];

    /// <summary>How far the change has come at a progress of 0 to 1. Exactly 0 and 1 at the ends.</summary>
    public static float At(this Ease ease, float progress)
    {
        if (progress <= 0)
            return 0;
        if (progress >= 1)
            return 1;
        if (ease == Ease.Linear)
            return progress;
        if (ease == Ease.Step)
            return 0;

        var (family, form) = Math.DivRem(ease - Ease.InSine, 3);
        var easeIn = Families[family];
        return form switch
        {
            0 => easeIn(progress),
            1 => 1 - easeIn(1 - progress),
            _ => progress < 0.5f ? easeIn(2 * progress) / 2 : 1 - easeIn(2 - 2 * progress) / 2,
        };
    }

    /// <summary>A drop followed by three ever lower hops.</summary>
    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        return x switch
        {
            < 1 => x * x,
            < 2 => Hop(x - 1.5f, 0.75f),
            < 2.5f => Hop(x - 2.25f, 0.9375f),
            _ => Hop(x - 2.625f, 0.984375f),
        };

        static float Hop(float fromTop, float top) => fromTop * fromTop + top;
    }
}
