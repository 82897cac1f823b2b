/*
 * Subscribes a callback and returns the task; attach before Do, as a task may end within that
 * call.
 */
namespace Brambleshire.Game.Frame.Tasks;

/// <summary>Adds callbacks in a chain: <c>task.OnDone(next).Do()</c>.</summary>
public static class TaskCallbacks
{
    public static ITask OnDone(this ITask task, Action<ITask> callback)
    {
        task.OnDoneAction += callback;
        return task;
    }

    public static ITask OnAbort(this ITask task, Action<ITask> callback)
    {
        task.OnAbortAction += callback;
        return task;
    }
}
