namespace Brambleshire.Engine.Motion;

/// <summary>A tween that hands its progress to a function. Without one it only lets time pass.</summary>
internal sealed class ProgressTween(object? target, float seconds, Action<float>? apply = null, Action? begin = null) : Tween(target)
{
    public override float Duration { get; } = Math.Max(0, seconds);

    private protected override void Begin() => begin?.Invoke();

    private protected override void Apply(float progress) => apply?.Invoke(progress);
}
