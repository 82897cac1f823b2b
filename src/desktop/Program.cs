using System.CommandLine;
using Brambleshire.Desktop.Hosting;
using Brambleshire.Desktop.Options;
using Brambleshire.Desktop.Window;
using Brambleshire.Engine.Diagnostics;
using Brambleshire.Engine.Drawing;
using Brambleshire.Engine.Hosting;
using Brambleshire.Engine.Timing;

namespace Brambleshire.Desktop;

/// <summary>The game in a window.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        var command = new RootCommand("Bingo: Brambleshire. Play bingo, and bring a town back to life.");
        var flags = new GameFlags(command);
        command.SetAction(given => Play(flags.Read(given)));
        return CommandLine.Run(command, arguments, StartFailureBox.Show);
    }

    private static void Play(GameOptions options)
    {
        Log.Written += LogPrinter.PrintTrouble;
        if (options.Bench)
            BenchProbe.Attach();

        using var signals = new StopSignals();
        using var host = new GameHost(options);
        Renderer.CacheFolder = Path.Combine(App.DataFolder, "cache", "art");
        using var window = new GameWindow(options.Size);
        host.Start();

        while (!App.IsQuitRequested && !signals.Received)
        {
            var seconds = window.WaitForFrame();
            if (App.IsPaused)
                continue;

            FrameLoop.Step(seconds);
            window.Draw();
        }

        GameHost.Quit();
    }
}
