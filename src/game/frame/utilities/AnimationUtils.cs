using System.Collections;

namespace Brambleshire.Game.Frame.Utilities;

/// <summary>Even changes of a value, handed to a callback once a frame and then once more with exactly the end.</summary>
public static class AnimationUtils
{
    public static IEnumerator AnimateValueCoroutine(float start, float end, float duration, Action<float> callback) =>
        Animate(duration, fraction => start + fraction * (end - start), () => end, callback);

    /// <summary>The values on the way are cut towards zero.</summary>
    public static IEnumerator AnimateValueCoroutine(int start, int end, float duration, Action<int> callback) =>
        Animate(duration, fraction => (int)(start + fraction * ((double)end - start)), () => end, callback);

    public static IEnumerator AnimateValueCoroutine(Vector2 start, Vector2 end, float duration, Action<Vector2> callback) =>
        Animate(duration, fraction => Vector2.Lerp(start, end, fraction), () => end, callback);

    public static IEnumerator AnimateValueCoroutine(Vector3 start, Vector3 end, float duration, Action<Vector3> callback) =>
        Animate(duration, fraction => Vector3.Lerp(start, end, fraction), () => end, callback);

    /// <summary>Angles in degrees. Y takes the short way round, and so may end 360 above <paramref name="end"/>.</summary>
    public static IEnumerator RotateVector3Coroutine(Vector3 start, Vector3 end, float duration, Action<Vector3> callback)
    {
        if (start.Y - end.Y > 180)
            end.Y += 360;
        else if (end.Y - start.Y > 180)
            start.Y += 360;
        return AnimateValueCoroutine(start, end, duration, callback);
    }

    /// <summary>Heads for where the target is now, or where it was last seen.</summary>
    public static IEnumerator MoveCoroutine(Vector3 start, Node target, float duration, Action<Vector3> callback)
    {
        var lastSeen = target.Position;
        return Animate(duration, fraction => Vector3.Lerp(start, End(), fraction), End, callback);

        Vector3 End() => target.Exists() ? lastSeen = target.Position : lastSeen;
    }

    /// <summary>Runs by itself and cannot be stopped. The first value comes before this returns.</summary>
    public static void AnimateValueAsync(float start, float end, float duration, Action<float> callback) =>
        Routine.Start(AnimateValueCoroutine(start, end, duration, callback));

    /// <inheritdoc cref="AnimateValueAsync(float, float, float, Action{float})"/>
    public static void AnimateValueAsync(int start, int end, float duration, Action<int> callback) =>
        Routine.Start(AnimateValueCoroutine(start, end, duration, callback));

    private static IEnumerator Animate<T>(float duration, Func<float, T> valueAt, Func<T> end, Action<T> callback)
    {
        var (elapsed, fraction) = (0f, 0f);
        while (fraction < 1)
        {
            elapsed += Clock.DeltaTime;
            fraction = duration > 0 ? Scalar.Clamp01(elapsed / duration) : 1;
            callback(valueAt(fraction));
            yield return null;
        }

        callback(end());
    }
}
