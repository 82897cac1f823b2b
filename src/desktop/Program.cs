using System.CommandLine;
using Brambleshire.Desktop.Hosting;
using Brambleshire.Desktop.Options;
using Brambleshire.Desktop.Window;
using Brambleshire.Engine.Content;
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
        using var host = StartBesideVideo(options);
        Renderer.CacheFolder = Path.Combine(App.DataFolder, "cache", "art");
        using var window = new GameWindow(options.Size, meanwhile: () => StartGame(host));

        // The start asks for the built-in server's address only when it first sends something; one that could not start ends the
        // game here, before its first frame, with the reason.
        _ = host.Backend;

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

    /// <summary>A damaged file among the game's own ends the start with a line that the player is shown, not with a trace.</summary>
    private static void StartGame(GameHost host)
    {
        try
        {
            host.Start();
        }
        catch (ContentException damaged)
        {
            var fault = damaged.Place is { } at ? $"The game's file {at.File} is damaged at line {at.Line}" : damaged.Message.TrimEnd('.');
            throw new StartException($"{fault}. Installing the game again mends it.");
        }
    }

    /// <summary>
    /// Claims the data folder and sets the server starting on a spare core while the system's video starts here, as neither needs
    /// the other; the window opens only once the folder is known to be free.
    /// </summary>
    private static GameHost StartBesideVideo(GameOptions options)
    {
        var host = Task.Run(() => new GameHost(options));
        try
        {
            SystemWindow.StartVideo();
        }
        catch
        {
            // The folder and the server are let go, as they would be had the host been made first.
            Task.WaitAny(host);
            if (host.IsCompletedSuccessfully)
                host.Result.Dispose();
            throw;
        }

        return host.GetAwaiter().GetResult();
    }
}
