/*
 * Collects the time and allocations of each frame a play steps through, and turns them into
 * figures to print or to check. The commands share one recording through the play's State:
 * "record" starts it, the play's Stepped event fills it, and Take computes a measure when asked.
 * Median, longest, bytes and cost need frames recorded since the last "record", while uptime,
 * memory, nodes and heap are read on the spot and need none.
 */
using System.Diagnostics;
using Brambleshire.Engine.Content;
using Brambleshire.Engine.Drawing;
using Brambleshire.Engine.Scenes;
using Brambleshire.Tools.Driver;
using Brambleshire.Tools.Driver.Language;

namespace Brambleshire.Tools.Bench;

/// <summary>The cost of a play's frames since its last "record", and the commands that report it.</summary>
public sealed class Recording
{
    private readonly List<(TimeSpan Time, long Bytes)> _frames = [];
    private Stopwatch? _watch;
    /// <summary>
    /// The count of frames begun at the last "record", against which OnTime compares; it is 0
    /// before the first.
    /// </summary>
    private long _firstFrame;

    public enum Measure
    {
        /// <summary>Milliseconds of the median frame.</summary>
        Median,

        /// <summary>Milliseconds of the longest frame.</summary>
        Longest,

        /// <summary>Bytes allocated in the median frame.</summary>
        Bytes,

        /// <summary>Real seconds spent on each minute of frames, the driver's work included.</summary>
        Cost,

        /// <summary>Seconds since the process started.</summary>
        Uptime,

        /// <summary>The process's peak, in megabytes.</summary>
        Memory,

        Nodes,

        /// <summary>Live managed megabytes.</summary>
        Heap,
    }

    /// <summary>
    /// Failing here gives the play a clear message, where an empty list would otherwise make the
    /// medians throw and the cost divide by zero.
    /// </summary>
    private List<(TimeSpan Time, long Bytes)> Frames => _frames.Count > 0 ? _frames : throw new PlayFailure("No frames were recorded.");

    [Command("record", "Starts afresh to note what each frame costs.")]
    public static void Record(Play play) => play.State<Recording>().Start(play);

    [Command("figure", "Prints a measure under a name: median, longest, bytes, cost, uptime, memory, nodes or heap.")]
    public static void Figure(Play play, string name, Measure measure) => Measurements.Print(name, play.State<Recording>().Take(measure));

    [Check("figure", "Compares a measure, as in: figure bytes = 0.")]
    public static Verdict Compare(Play play, Measure measure, Comparison wanted) => wanted.Judge(play.State<Recording>().Take(measure));

    [Check(
        "on time",
        "In a window: no frame since the last record has drawn the sprite while its pixels were still being made, as in: on time kit/art/coin.")]
    public static Verdict OnTime(Play play, string sprite)
    {
        // Both numbers come from the same count of frames. After a record at 500, a late frame 499
        // passes, and 512 fails as 12 frames after it; 500 itself fails too.
        var late = Assets.Load<Sprite>(sprite).LastLateFrame;
        var since = play.State<Recording>()._firstFrame;
        return new Verdict(late < since, $"{late - since} frames after the record, one drew it without its pixels");
    }

    private void Start(Play play)
    {
        // The watch also tells whether this ran before, so it is tested before it is set. A second
        // subscription would add each frame twice and halve the cost.
        if (_watch is null)
            play.Stepped += () => _frames.Add(play.LastFrame);

        _frames.Clear();
        _watch = Stopwatch.StartNew();
        _firstFrame = DrawingMemory.FramesBegun;
    }

    /// <summary>
    /// Cost scales real time to a minute of frames: if the recorded frames amount to 10 seconds of
    /// play and took 5 real seconds, it is 60 / 10 * 5 = 30. The watch is set whenever Frames has
    /// any, as only Start subscribes to them. Heap collects garbage first, so that only live
    /// objects count.
    /// </summary>
    private double Take(Measure measure) => measure switch
    {
        Measure.Median => Measurements.Median(Frames.ConvertAll(frame => frame.Time.TotalMilliseconds)),
        Measure.Longest => Frames.Max(frame => frame.Time.TotalMilliseconds),
        Measure.Bytes => Measurements.Median(Frames.ConvertAll(frame => (double)frame.Bytes)),
        Measure.Cost => 60 / (Frames.Count * Engine.Timing.Clock.FrameSeconds) * _watch!.Elapsed.TotalSeconds,
        Measure.Uptime => Measurements.SecondsSinceStart,
        Measure.Memory => Measurements.PeakMegabytes,
        Measure.Nodes => Scene.Roots.Sum(root => root.Subtree().Count()),
        _ => GC.GetTotalMemory(forceFullCollection: true) / Measurements.Megabyte,
    };
}
