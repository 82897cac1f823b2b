/*
 * Builds tweens that change a node in one of two ways. Most write a property of the node itself,
 * reading the start value when the tween begins and not when it is made. Punches and shakes
 * instead push offsets into the node's RestPose, and their swing is back at nothing when they end.
 * Paths, hops, punches and shakes use bare progress, so they run at an even pace unless eased.
 */
namespace Brambleshire.Engine.Motion;

/// <summary>Tweens of a node. They ease out unless told otherwise, and die with the node.</summary>
public static class NodeTweens
{
    /// <summary>To a world position.</summary>
    public static Tween TweenPosition(this Node node, Vector3 to, float seconds) =>
        Tween.To(node, () => node.Position, value => node.Position = value, to, seconds);

    public static Tween TweenLocalPosition(this Node node, Vector3 to, float seconds) =>
        Tween.To(node, () => node.LocalPosition, value => node.LocalPosition = value, to, seconds);

    /// <summary>
    /// Rereads the position at each step and replaces X alone, so a tween of Y can run alongside.
    /// </summary>
    public static Tween TweenLocalX(this Node node, float to, float seconds) =>
        Tween.To(node, () => node.LocalPosition.X, value => node.LocalPosition = node.LocalPosition.WithX(value), to, seconds);

    public static Tween TweenLocalY(this Node node, float to, float seconds) =>
        Tween.To(node, () => node.LocalPosition.Y, value => node.LocalPosition = node.LocalPosition.WithY(value), to, seconds);

    public static Tween TweenAnchoredPosition(this Node node, Vector2 to, float seconds) =>
        Tween.To(node, () => node.AnchoredPosition, value => node.AnchoredPosition = value, to, seconds);

    public static Tween TweenScale(this Node node, Vector2 to, float seconds) =>
        Tween.To(node, () => node.Scale, value => node.Scale = value, to, seconds);

    public static Tween TweenScale(this Node node, float to, float seconds) => node.TweenScale(new Vector2(to), seconds);

    /// <summary>Turns all the way, so 720 degrees more are two full turns.</summary>
    public static Tween TweenAngle(this Node node, float to, float seconds) =>
        Tween.To(node, () => node.Angle, value => node.Angle = value, to, seconds);

    public static Tween TweenSize(this Node node, Vector2 to, float seconds) =>
        Tween.To(node, () => node.Size, value => node.Size = value, to, seconds);

    /// <summary>
    /// From where the node stands through the world <paramref name="points"/>, at an even pace. <paramref name="onPoint"/> hears
    /// how many are behind: 0 at the start, then one more at each.
    /// </summary>
    public static Tween TweenPath(
        this Node node, IEnumerable<Vector3> points, float seconds, Action<int>? onPoint = null, bool rounded = false)
    {
        // Copies the points now, so later changes to the caller's collection do not bend the path.
        Vector3[] ahead = [.. points];
        // Built at the first step, when any delay is over, so that it starts where the node then
        // stands. Later cycles reuse it and set out from that same place.
        Route? route = null;
        // Starts below 0 so that the starting point is told too.
        var told = -1;
        return Tween.Progress(node, seconds, progress =>
        {
            route ??= new Route([node.Position, .. ahead], rounded);
            node.Position = route.At(progress, out var reached);
            // One long step can pass several points, and each is told in turn: from 0 behind to 2
            // behind calls with 1, then 2. The count never falls, so running backwards or looping
            // tells nothing again.
            while (told < reached)
            {
                told++;
                onPoint?.Invoke(told);
            }
        });
    }

    /// <summary>Hops to a local position.</summary>
    public static Tween Jump(this Node node, Vector3 to, float height, float seconds, int hops = 1)
    {
        // Only a first value; the begin callback replaces it with the node's local position before
        // Place first runs.
        var from = to;
        return Tween.Progress(node, seconds, Place, () => from = node.LocalPosition);

        void Place(float progress)
        {
            // The fraction of the current hop. With 2 hops, progress 0.25 gives 0.5, where 4 * 0.5
            // * 0.5 lifts by the full height; at progress 1 it is 0, so the node lands on the
            // target.
            var hop = progress * hops % 1;
            node.LocalPosition = Vector3.Lerp(from, to, progress) + new Vector3(0, 4 * height * hop * (1 - hop), 0);
        }
    }

    /// <summary>Swells by <paramref name="amount"/> (0.2 is a fifth) and springs back to rest, however many punches overlap.</summary>
    public static Tween PunchScale(this Node node, float amount, float seconds = 0.35f, int swings = 3, float elasticity = 0.5f) =>
        Punch(node, seconds, swings, elasticity, (PoseAxis.ScaleX, amount), (PoseAxis.ScaleY, amount));

    public static Tween PunchPosition(this Node node, Vector2 amount, float seconds = 0.35f, int swings = 3, float elasticity = 0.5f) =>
        Punch(node, seconds, swings, elasticity, (PoseAxis.X, amount.X), (PoseAxis.Y, amount.Y));

    public static Tween PunchAngle(this Node node, float degrees, float seconds = 0.5f, int swings = 4, float elasticity = 1) =>
        Punch(node, seconds, swings, elasticity, (PoseAxis.Angle, degrees));

    /// <summary>Rattles about its place and ends on it.</summary>
    public static Tween Shake(this Node node, float strength, float seconds = 0.4f, int jumps = 10)
    {
        var pose = node.GetOrAdd<RestPose>();
        return Tween.Shake(node, Place, seconds, strength, jumps);

        void Place(Vector2 offset)
        {
            pose.Offset(PoseAxis.X, offset.X);
            pose.Offset(PoseAxis.Y, offset.Y);
        }
    }

    /// <summary>
    /// Punches and shakes have the node as target and are killed too; tweens of its components are
    /// not.
    /// </summary>
    public static void KillTweens(this Node node, bool complete = false) => Tween.KillAll(node, complete);

    private static Tween Punch(Node node, float seconds, int swings, float elasticity, params (PoseAxis Axis, float Amount)[] pushes)
    {
        var pose = node.GetOrAdd<RestPose>();
        return Tween.Progress(node, seconds, progress =>
        {
            // With 3 swings and elasticity 0.5, progress 1/6 gives the full 1, and progress 0.5
            // gives -0.5 * 0.6 = -0.3. At progress 1 it is exactly 0, which leaves each axis at
            // its neutral value.
            var swing = Wobble.Punch(progress, swings, elasticity);
            foreach (var (axis, amount) in pushes)
                pose.Offset(axis, RestPose.Neutral(axis) + amount * swing);
        });
    }
}
