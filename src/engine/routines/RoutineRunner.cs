/*
 * Keeps the started routines in a list and passes each resume on to them; stopped ones leave it
 * only after a pass.
 */
namespace Brambleshire.Engine.Routines;

/// <summary>The running routines, resumed in the order in which they started.</summary>
internal static class RoutineRunner
{
    private static readonly List<Routine> Running = [];

    public static void Add(Routine routine) => Running.Add(routine);

    public static void Resume(bool endOfFrame)
    {
        // The count is fixed first, so routines started during the pass, which have already run to
        // their first wait, are left for the next.
        for (int i = 0, count = Running.Count; i < count; i++)
            Running[i].Resume(endOfFrame);
        Running.RemoveAll(static routine => !routine.IsRunning);
    }

    public static void StopOwnedBy(Component owner)
    {
        foreach (var routine in Running)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public static void StopAll() => Running.ForEach(static routine => routine.Stop());
}
