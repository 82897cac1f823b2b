/*
 * Drives a stack of nested iterators across frames. Start runs the steps to their first pause, and
 * RoutineRunner then calls Resume, which moves on once the awaited thing is over. Stop only lowers
 * a flag, which Resume and Advance check and by which the runner drops the routine.
 */
using System.Collections;

namespace Brambleshire.Engine.Routines;

/// <summary>An iterator that runs across frames. See <see cref="Wait"/> for what it can yield.</summary>
public sealed class Routine : Wait
{
    private readonly Stack<IEnumerator> _calls = new();
    private object? _awaited;
    private long _pausedIn;

    private Routine(IEnumerator steps, Component? owner)
    {
        _calls.Push(steps);
        Owner = owner;
    }

    public bool IsRunning { get; private set; } = true;

    public override bool IsOver => !IsRunning;

    internal Component? Owner { get; }

    /// <summary>Runs <paramref name="steps"/> to its first wait. Without an owner it lives until it ends or is stopped.</summary>
    public static Routine Start(IEnumerator steps, Component? owner = null)
    {
        var routine = new Routine(steps, owner);
        if (owner is { Node.IsActiveInTree: false } or { IsDestroyed: true })
        {
            Log.Warning($"{owner} cannot start a routine while its node is inactive.");
            routine.Stop();
            return routine;
        }

        // Added before its first step, so routines started by that step come after it in the
        // running order.
        RoutineRunner.Add(routine);
        routine.Advance();
        return routine;
    }

    /// <summary>Ends the routine where it stands; from inside, at its next yield.</summary>
    public void Stop() => IsRunning = false;

    internal void Resume(bool endOfFrame)
    {
        // A routine waiting for EndOfFrame moves only in that pass, even in the frame of its
        // yield. Others move only in the normal pass and in a later frame: a null yielded in frame
        // 7 resumes in frame 8.
        if (!IsRunning || endOfFrame != (_awaited == EndOfFrame) || (!endOfFrame && _pausedIn == Clock.Frame))
            return;

        Log.Guard(this, static routine => routine.ResumeIfDue());
    }

    private void ResumeIfDue()
    {
        try
        {
            if (_awaited is Wait { IsOver: false } or Task { IsCompleted: false })
                return;
        }
        catch
        {
            Stop();
            throw;
        }

        // A failed task is logged and the routine goes on. A cancelled one has no Exception, so it
        // passes silently.
        if (_awaited is Task { Exception.InnerException: { } error })
            Log.Exception(error);
        Advance();
    }

    private void Advance()
    {
        try
        {
            // Entering a nested iterator and returning from it cost no frame; only a yield of
            // something else leaves the loop.
            while (IsRunning && _calls.TryPeek(out var steps))
            {
                if (!steps.MoveNext())
                    _calls.Pop();
                else if (steps.Current is IEnumerator nested)
                    _calls.Push(nested);
                else
                {
                    (_awaited, _pausedIn) = (steps.Current, Clock.Frame);
                    return;
                }
            }
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }

        Stop();
    }
}
