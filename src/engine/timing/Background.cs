using System.Diagnostics;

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
    /// <param name="waitsOnPeer">The work waits for another machine, which may never answer.</param>
    public static Job Begin(bool waitsOnPeer = false)
    {
        var job = new Job(waitsOnPeer);
        lock (Gate)
            Jobs.Add(job);
        return job;
    }

    /// <summary>Blocks until nothing is in flight. False if something still is after <paramref name="seconds"/> of real time.</summary>
    /// <param name="seconds">How long to wait in all.</param>
    /// <param name="peerSeconds">
    /// How long, from its start, work that waits on another machine is waited for. Past that it no longer holds the frames back:
    /// it arrives when it ends, and the frames' own clock can time it out.
    /// </param>
    public static bool Settle(double seconds = 30, double? peerSeconds = null)
    {
        var deadline = Stopwatch.GetTimestamp() + (long)(seconds * Stopwatch.Frequency);
        var peerTicks = (long)((peerSeconds ?? seconds) * Stopwatch.Frequency);
        lock (Gate)
        {
            while (Awaited(peerTicks) is { } awaited)
            {
                var now = Stopwatch.GetTimestamp();
                if (now >= deadline)
                    return false;

                var until = awaited.WaitsOnPeer ? Math.Min(deadline, awaited.Began + peerTicks) : deadline;
                Monitor.Wait(Gate, TimeSpan.FromSeconds(Math.Max(until - now, 0) / (double)Stopwatch.Frequency));
            }

            // What has finished is handed over in the order of asking; what a silent peer still owes stays behind.
            foreach (var job in Jobs)
            {
                if (job.IsFinished)
                    job.HandOver();
            }

            Jobs.RemoveAll(static job => job.IsFinished);
            return true;
        }
    }

    // A loop, not a lambda: hosts settle every frame, and a steady frame allocates nothing.
    private static Job? Awaited(long peerTicks)
    {
        foreach (var job in Jobs)
        {
            if (job.Holds(peerTicks))
                return job;
        }

        return null;
    }

    /// <summary>One piece of work in flight.</summary>
    public sealed class Job
    {
        private Action? _outcome;

        internal Job(bool waitsOnPeer) => WaitsOnPeer = waitsOnPeer;

        internal bool IsFinished { get; private set; }

        internal bool WaitsOnPeer { get; }

        internal long Began { get; } = Stopwatch.GetTimestamp();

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

        internal bool Holds(long peerTicks) => !IsFinished && (!WaitsOnPeer || Stopwatch.GetTimestamp() - Began < peerTicks);

        internal void HandOver()
        {
            if (_outcome is not null)
                FrameLoop.Post(_outcome);
        }
    }
}
