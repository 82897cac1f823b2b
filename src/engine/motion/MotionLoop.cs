/*
 * Keeps a list of movers that Wake fills and that Step, run in the frame loop's Motion phase,
 * works through and then prunes; IsListed keeps Wake from adding a mover twice.
 */
namespace Brambleshire.Engine.Motion;

/// <summary>Steps whatever is moving, once a frame. What stands still is not on its list and costs nothing.</summary>
internal static class MotionLoop
{
    private static readonly List<IMoving> Listed = [];

    static MotionLoop()
    {
        FrameLoop.Add(Phase.Motion, Step);
        FrameLoop.Resetting += Listed.Clear;
    }

    public static IEnumerable<Tween> Tweens => Listed.OfType<Tween>().Where(tween => tween.IsActive);

    public static void Wake(IMoving moving)
    {
        if (moving.IsListed)
            return;
        moving.IsListed = true;
        Listed.Add(moving);
    }

    private static void Step()
    {
        // The count is taken first, so a mover woken during this pass waits for the next one.
        for (int i = 0, count = Listed.Count; i < count; i++)
            Log.Guard(Listed[i], static moving => StepOne(moving));
        // The predicate also rewrites the mark, so that a dropped mover can be woken again.
        Listed.RemoveAll(static moving => !(moving.IsListed = moving.IsMoving));
    }

    private static void StepOne(IMoving moving)
    {
        if (moving.IsMoving)
            moving.Step();
    }
}
