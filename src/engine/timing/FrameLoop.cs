using System.Collections.Concurrent;
using Brambleshire.Engine.Routines;
using Brambleshire.Engine.Ui;

namespace Brambleshire.Engine.Timing;

/// <summary>Runs the game one frame at a time, on one thread. The host decides when a frame is due.</summary>
public static class FrameLoop
{
    private static readonly ConcurrentQueue<Action> Posted = new();
    private static readonly List<Action>[] Systems = [.. Enum.GetValues<Phase>().Select(_ => new List<Action>())];
    private static readonly FrameContext Context = new();

    private const int RoundsBehindCurtain = 8;

    /// <summary>Raised by <see cref="Reset"/>, for whatever keeps static state.</summary>
    public static event Action? Resetting;

    /// <summary>
    /// Makes <c>await</c> on the calling thread resume on the frame loop. <see cref="Step"/> does so for its own duration.
    /// </summary>
    public static void Attach() => SynchronizationContext.SetSynchronizationContext(Context);

    /// <summary>Runs <paramref name="system"/> in that phase of every frame, after the engine's own work, for good.</summary>
    public static void Add(Phase phase, Action system) => Systems[(int)phase].Add(system);

    /// <summary>Runs <paramref name="action"/> at the start of the next frame. Safe from any thread.</summary>
    public static void Post(Action action) => Posted.Enqueue(action);

    public static void Step(float seconds = Clock.FrameSeconds)
    {
        var outer = SynchronizationContext.Current;
        Attach();
        Clock.Advance(seconds);

        RunPosted();
        Run(Phase.Input);

        Lifecycle.Start();
        Lifecycle.Update();
        RoutineRunner.Resume(endOfFrame: false);
        Run(Phase.Update);
        Run(Phase.Motion);

        Lifecycle.Start();
        Lifecycle.LateUpdate();
        Run(Phase.LateUpdate);
        Run(Phase.Layout);

        RoutineRunner.Resume(endOfFrame: true);
        Run(Phase.EndOfFrame);
        if (Lifecycle.DestroyDoomed())
            Run(Phase.Layout);

        SynchronizationContext.SetSynchronizationContext(outer);
    }

    /// <summary>Destroys every node and drops everything pending, so that a test starts from nothing.</summary>
    public static void Reset()
    {
        Background.Settle();
        Scene.Clear();
        RoutineRunner.StopAll();
        Posted.Clear();
        Clock.Scale = 1;
        Resetting?.Invoke();
    }

    /// <summary>
    /// What was posted before the frame began. Behind a curtain nobody sees the frames go by, so there work that the posted work
    /// posts in turn, such as a load that follows a load, runs in the same frame, a few steps deep.
    /// </summary>
    private static void RunPosted()
    {
        var rounds = Curtain.Live.Count > 0 ? RoundsBehindCurtain : 1;
        for (var round = 0; round < rounds && !Posted.IsEmpty; round++)
        {
            for (var waiting = Posted.Count; waiting > 0 && Posted.TryDequeue(out var action); waiting--)
                Log.Guard(action);
        }
    }

    private static void Run(Phase phase)
    {
        var systems = Systems[(int)phase];
        for (var i = 0; i < systems.Count; i++)
            Log.Guard(systems[i]);
    }

    private sealed class FrameContext : SynchronizationContext
    {
        public override void Post(SendOrPostCallback callback, object? state) => FrameLoop.Post(() => callback(state));

        public override SynchronizationContext CreateCopy() => this;
    }
}
