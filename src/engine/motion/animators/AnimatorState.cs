namespace Brambleshire.Engine.Motion;

/// <summary>One state of an <see cref="AnimatorGraph"/>. What its clip does not move goes back to rest.</summary>
public sealed class AnimatorState
{
    public string Name { get; internal set; } = "";

    public Clip? Clip { get; init; }

    public float Speed { get; init; } = 1;

    /// <summary>A float parameter that multiplies the speed.</summary>
    public string? SpeedBy { get; init; }

    /// <summary>Seconds over which the previous pose blends into this state's.</summary>
    public float Fade { get; init; } = 0.12f;

    /// <summary>The states that can follow, and when; the first that holds is taken.</summary>
    public Dictionary<string, TransitionRule> To { get; init; } = [];

    public StateBehaviour[] Behaviours { get; init; } = [];

    /// <summary>Seconds of one pass at the state's own speed.</summary>
    public float Length => Clip is null || Speed == 0 ? 0 : Clip.Length / Math.Abs(Speed);
}
