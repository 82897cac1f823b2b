namespace Brambleshire.Engine.Timing;

/// <summary>
/// Work off the main thread whose outcome the game waits for. A host on a virtual clock calls <see cref="Settle"/> between
/// frames, so that each outcome arrives in the same frame, and in the same order, in every run.
/// </summary>
public static class Background
{
    private static readonly object Gate = new();
    private static readonly List<Job> Jobs = [];

    /// <summary>Set by a host that settles between frames: outcomes are then held back and handed over in the order of asking.</summary>
    public static bool InOrder { get; set; }

    /// <summary>Does <paramref name="work"/> on another thread. The task completes on the main thread, in a later frame.</summary>
    public static Task<T> Run<T>(Func<T> work)
    {
        var result = new TaskCompletionSource<T>();
        var job = Begin();
        Task.Run(work).ContinueWith(done => job.Finish(() => result.SetFromTask(done)), TaskScheduler.Default);
        return result.Task;
    }

    /// <summary>Announces work that the caller runs by its own means, and must finish.</summary>
    public static Job Begin()
    {
        var job = new Job();
        lock (Gate)
            Jobs.Add(job);
        return job;
    }

    /// <summary>Blocks until nothing is in flight. False if something still is after <paramref name="seconds"/> of real time.</summary>
    public static bool Settle(double seconds = 30)
    {
        lock (Gate)
        {
            while (Jobs.Exists(static job => !job.IsFinished))
            {
                if (!Monitor.Wait(Gate, TimeSpan.FromSeconds(seconds)))
                    return false;
            }

            foreach (var job in Jobs)
                job.HandOver();
            Jobs.Clear();
            return true;
        }
    }

    /// <summary>One piece of work in flight.</summary>
    public sealed class Job
    {
        private Action? _outcome;

        internal bool IsFinished { get; private set; }

        /// <summary>
        /// Ends the job, from any thread; <paramref name="outcome"/> runs at the start of a later frame. Only the first call counts.
        /// </summary>
        public void Finish(Action? outcome = null)
        {
            lock (Gate)
            {
                if (IsFinished)
                    return;

                (IsFinished, _outcome) = (true, outcome);
                if (!InOrder)
                {
                    HandOver();
                    Jobs.Remove(this);
                }

                Monitor.PulseAll(Gate);
            }
        }

        internal void HandOver()
        {
            if (_outcome is not null)
                FrameLoop.Post(_outcome);
        }
    }
}
