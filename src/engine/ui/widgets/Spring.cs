/*
 * Moves Value towards Target as a damped spring: the owner sets Target, then calls Advance with
 * the frame's seconds until IsAtRest.
 */
namespace Brambleshire.Engine.Ui.Widgets;

/// <summary>A number that bounces towards its target and comes to rest there.</summary>
internal struct Spring(float value)
{
    private const float Stiffness = 700;
    private const float Damping = 26;
    private const float LongestStep = 1f / 120;
    private const float LongestFrame = 0.1f;

    public float Value = value;
    public float Target = value;
    public float Speed;

    public readonly bool IsAtRest => Value == Target && Speed == 0;

    public void Advance(float seconds)
    {
        // Short steps keep the integration stable; a frame of 0.5 s counts as 0.1 s.
        for (var left = MathF.Min(seconds, LongestFrame); left > 0; left -= LongestStep)
        {
            var step = MathF.Min(left, LongestStep);
            Speed += ((Target - Value) * Stiffness - Speed * Damping) * step;
            Value += Speed * step;
        }

        // Snapping makes the exact comparisons in IsAtRest come true.
        if (MathF.Abs(Target - Value) < 0.001f && MathF.Abs(Speed) < 0.02f)
            (Value, Speed) = (Target, 0);
    }
}
