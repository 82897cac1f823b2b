namespace Brambleshire.Engine.Motion;

// Tweens of any value. The target may be null, or any object by which KillAll is to find them.
public abstract partial class Tween
{
    public static Tween Value(object? target, float from, float to, float seconds, Action<float> set) =>
        To(target, () => from, set, to, seconds);

    public static Tween To(object? target, Func<float> get, Action<float> set, float to, float seconds) =>
        Between(target, get, set, to, seconds, float.Lerp);

    public static Tween To(object? target, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        Between(target, get, set, to, seconds, Vector2.Lerp);

    public static Tween To(object? target, Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        Between(target, get, set, to, seconds, Vector3.Lerp);

    public static Tween To(object? target, Func<Colour> get, Action<Colour> set, Colour to, float seconds) =>
        Between(target, get, set, to, seconds, Colour.Lerp);

    /// <summary>Hands out the progress from 0 to 1, at an even pace unless eased.</summary>
    public static Tween Progress(object? target, float seconds, Action<float> apply, Action? begin = null) =>
        new ProgressTween(target, seconds, apply, begin);

    /// <summary>Calls back after so many seconds.</summary>
    public static Tween After(object? target, float seconds, Action action) => new ProgressTween(target, seconds).OnComplete(action);

    public static Sequence Sequence(object? target = null) => new(target);

    /// <summary>
    /// Jumps about zero in the x-y plane and ends on it; each jump leads roughly back, give or take <paramref name="randomness"/>
    /// degrees.
    /// </summary>
    public static Tween Shake(
        object? target, Action<Vector2> set, float seconds, float strength, int jumps = 10, float randomness = 90, bool fadeOut = true)
    {
        var points = Wobble.Shake(strength, jumps, randomness, fadeOut);
        return Progress(target, seconds, progress => set(Wobble.Along(points, progress)));
    }

    /// <summary>Kills every running tween of the target.</summary>
    public static void KillAll(object target, bool complete = false)
    {
        foreach (var tween in MotionLoop.Tweens.Where(tween => tween.Target == target).ToList())
            tween.Kill(complete);
    }

    public static bool IsTweening(object target) => MotionLoop.Tweens.Any(tween => tween.Target == target);

    private static Tween Between<T>(object? target, Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> lerp)
    {
        var from = to;
        return Progress(target, seconds, progress => set(progress == 1 ? to : lerp(from, to, progress)), () => from = get())
            .Eased(Ease.OutQuad);
    }
}
