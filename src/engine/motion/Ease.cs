namespace Brambleshire.Engine.Motion;

/// <summary>The shape of a change over time. "In" starts gently, "Out" arrives gently; <see cref="Step"/> jumps at the very end.</summary>
public enum Ease
{
    Linear,
    Step,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InExpo, OutExpo, InOutExpo,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
}
