using System.Collections;

namespace Brambleshire.Engine.Routines;

/// <summary>Waits to <c>await</c>. They resume on the frame loop and, unlike routines, outlive the node that began them.</summary>
public static class Delay
{
    public static Task NextFrame(CancellationToken cancel = default) => Until(static () => true, cancel);

    public static Task EndOfFrame() => For(Wait.EndOfFrame);

    public static Task Seconds(double seconds, CancellationToken cancel = default) => For(Wait.Seconds(seconds), cancel);

    public static Task UnscaledSeconds(double seconds, CancellationToken cancel = default) => For(Wait.UnscaledSeconds(seconds), cancel);

    /// <summary>First asks in the next frame.</summary>
    public static Task Until(Func<bool> condition, CancellationToken cancel = default) => For(Wait.Until(condition), cancel);

    public static Task While(Func<bool> condition, CancellationToken cancel = default) => For(Wait.While(condition), cancel);

    public static Task For(Wait wait, CancellationToken cancel = default)
    {
        var done = new TaskCompletionSource();
        Routine.Start(
            Complete(cancel.CanBeCanceled ? Wait.Until(() => cancel.IsCancellationRequested || wait.IsOver) : wait, done, cancel));
        return done.Task;
    }

    /// <summary>Lets a task run on unawaited. A failure is logged; a cancellation is not.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    private static IEnumerator Complete(Wait wait, TaskCompletionSource done, CancellationToken cancel)
    {
        yield return wait;
        if (cancel.IsCancellationRequested)
            done.SetCanceled(cancel);
        else
            done.SetResult();
    }
}
