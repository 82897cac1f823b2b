using System.Diagnostics;
using Brambleshire.Desktop.Window;
using Brambleshire.Engine.Drawing;
using Brambleshire.Engine.Hosting;
using Brambleshire.Engine.Interaction;
using Brambleshire.Engine.Scenes;
using Brambleshire.Engine.Timing;
using Brambleshire.Game.Ui.Windows;

namespace Brambleshire.Desktop.Hosting;

/// <summary>
/// With --bench, the game tells a benchmark what a player would see, so that it can drive the real executable with real clicks:
/// where to click to reach a control, which windows are open, and when a click has reached a control. It only looks; every
/// action comes through the window as a person's would. Lines on standard input, answers on standard output:
/// <code>
/// where NAME   at NAME X Y | nowhere NAME    the window's pixels from the upper left, by the game's own hit test, of a
///                                            control that is ready to take a click
/// windows      windows ID...                 the windows that have finished opening, oldest first
/// memory       memory NAME=VALUE...          the managed heap, and what drawing keeps as its own counts say
/// frames       frames COUNT                  how many frames the window has shown
///              clicked PATH SECONDS          a click has reached that control, so many seconds after the process started
/// </code>
/// </summary>
public static class BenchProbe
{
    private const double Megabyte = 1 << 20;

    public static void Attach()
    {
        PointerEvents.Clicked += node => Console.WriteLine(FormattableString.Invariant($"clicked {node.Path} {Uptime:0.000}"));
        new Thread(Listen) { IsBackground = true, Name = "Bench probe" }.Start();
    }

    private static double Uptime => (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;

    private static void Listen()
    {
        while (Console.In.ReadLine() is { } line)
        {
            switch (line.Split(' ', 2))
            {
                case ["where", var name]:
                    FrameLoop.Post(() => Console.WriteLine(Where(name)));
                    break;
                case ["memory"]:
                    FrameLoop.Post(() => Console.WriteLine(Memory()));
                    break;
                case ["frames"]:
                    FrameLoop.Post(() => Console.WriteLine($"frames {GameWindow.FramesShown}"));
                    break;
                case ["windows"]:
                    FrameLoop.Post(() => Console.WriteLine($"windows {string.Join(' ', OpenWindows())}".TrimEnd()));
                    break;
            }
        }
    }

    private static string Where(string name)
    {
        foreach (var node in Scene.Roots.SelectMany(root => root.Subtree(includeInactive: false)))
        {
            if (node.Name == name && Taps.IsReady(node) && Taps.FindPoint(node) is { } point)
            {
                var inWindow = Screen.ToWindow(point);
                return $"at {name} {inWindow.X:0} {inWindow.Y:0}";
            }
        }

        return $"nowhere {name}";
    }

    private static string Memory()
    {
        var managed = GC.GetGCMemoryInfo();
        (string Name, double Value)[] heap =
            [("managed_heap_mb", managed.HeapSizeBytes / Megabyte), ("managed_committed_mb", managed.TotalCommittedBytes / Megabyte)];
        var counts = heap.Concat(DrawingMemory.Count()).Select(count => FormattableString.Invariant($"{count.Name}={count.Value:0.#}"));
        return $"memory {string.Join(' ', counts)}";
    }

    private static IEnumerable<string> OpenWindows() =>
        WindowsController.Instance?.SpawnedWindows.Where(window => window.Status == Status.Opened).Select(window => window.WindowId) ?? [];
}
