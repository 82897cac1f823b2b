/*
 * Runs a play script from its options to an exit code, across as many processes as the play needs.
 * The public Run merges the options into a Handover, and the private Run mounts the fixtures,
 * makes the Play and lets TryPlay carry out its lines. If the play leaves a successor, that is
 * written to a file and a new process takes it up through Resume, which enters the same private
 * Run. Each process waits for the one it started and returns its exit code, so the first caller
 * sees the outcome of the last.
 */
using System.Diagnostics;
using System.Text.Json;
using Brambleshire.Backend;
using Brambleshire.Desktop.Hosting;
using Brambleshire.Desktop.Options;
using Brambleshire.Engine.Content;
using Brambleshire.Engine.Diagnostics;
using Brambleshire.Engine.Drawing;
using Brambleshire.Engine.Hosting;
using Brambleshire.Tools.Driver.Commands.Basics;
using Brambleshire.Tools.Driver.Commands.Events;
using Brambleshire.Tools.Driver.Commands.Server;
using Brambleshire.Tools.Driver.Commands.Story;
using Brambleshire.Tools.Driver.Commands.Ui;
using Brambleshire.Tools.Driver.Saves;
using Brambleshire.Tools.Driver.Scripts;
using Brambleshire.Tools.Driver.Sight;

namespace Brambleshire.Tools.Driver;

/// <summary>Plays a script against the real game.</summary>
public static class DriveCommand
{
    /// <summary>The hidden command by which a new process takes a play over.</summary>
    public const string ResumeName = "resume-play";

    /// <returns>The exit code.</returns>
    public static int Run(string scriptPath, PlayOptions given)
    {
        // A play on a folder of its own may be killed, and would leave a scratch folder behind for nothing.
        var scratch = given.Game.Data is null ? Directory.CreateTempSubdirectory("brambleshire-play-") : null;
        try
        {
            var script = Script.Open(scriptPath);
            var own = TakeOwnOptions(script);
            // What stands further left wins: the caller's options, then the script's own, then the
            // scratch folder. The scratch folder therefore serves only when neither of the others
            // names one.
            var options = given.Over(own).Over(new PlayOptions { Game = new GameOptions { Data = scratch?.FullName } });
            // ScriptSize is taken from the script's options alone, so a size given by the caller
            // does not change it.
            return Run(new Handover(options, script) { ScriptSize = own.Game.Size ?? WindowSize.Default });
        }
        catch (PlayFailure failure)
        {
            Console.Error.WriteLine($"{scriptPath}: {failure.Message}");
            return CommandLine.Failed;
        }
        finally
        {
            // Any successor process has ended by now, because Run waits for it, so nothing later
            // in the play still needs the folder.
            scratch?.Delete(recursive: true);
        }
    }

    /// <summary>
    /// The handover already carries merged options, so the script's first line is not examined
    /// again and no scratch folder is made.
    /// </summary>
    public static int Resume(string handoverFile) =>
        Run(JsonSerializer.Deserialize(File.ReadAllText(handoverFile), HandoverJson.Default.Handover)!);

    /// <summary>
    /// Takes the first line off the script only if it is an options line: "options --from town"
    /// leaves "--from" and "town" to parse. A script without one gets empty options, and so not the
    /// NoEvents default either.
    /// </summary>
    private static PlayOptions TakeOwnOptions(Script script)
    {
        if (!BeginsWith(script, "options"))
            return new PlayOptions();

        // Timed events open windows by themselves, so a play that sets its own scene meets only those that it asks for.
        var own = PlayFlags.Parse(Word.Split(script.Next()!.Text).Skip(1).Select(word => word.Text));
        return own.Over(new PlayOptions { Events = CalendarCommands.NoEvents });
    }

    /// <summary>
    /// Only peeks, so the line is still there to be played. The space matters: "show" with nothing
    /// after it does not match, and neither does an empty script.
    /// </summary>
    private static bool BeginsWith(Script script, string command) => script.Peek()?.Text.TrimStart().StartsWith(command + ' ') == true;

    private static int Run(Handover start)
    {
        if (start.Options.PrintsLog)
            Log.Written += LogPrinter.PrintAll;

        Renderer.CacheFolder = Repository.PathOf("artifacts", "art_cache");
        Fixtures.Mount();
        Handover? successor;
        using (var play = new Play(start))
        {
            if (!TryPlay(play))
                return CommandLine.Failed;

            // Read while the play still exists; the block then disposes of it before the next
            // process starts, so the two do not overlap.
            successor = play.Successor;
        }

        return successor is null ? 0 : RunInNewProcess(successor);
    }

    /// <summary>
    /// Returns false for a failure it has reported. The order matters: saves, events and the system
    /// language are set before the game starts, as it would otherwise open without them.
    /// </summary>
    private static bool TryPlay(Play play)
    {
        WindowMeetings? meetings = null;
        try
        {
            TextWatch.Attach(play);
            meetings = WatchForPictures(play);
            if (play.Options.From is { } saves)
                PreparedSave.Write(saves.Split('+'));
            CalendarCommands.ApplyOption(play);

            play.State<TutorialFunnel>().Attach();

            // The game takes its first language from the system, as a new player's would.
            var language = play.Options.Language;
            if (language is not null)
                App.SystemLanguage = language.Value.ToString().ToLowerInvariant();

            // A template shown before anything else stands alone.
            if (!BeginsWith(play.Script, "show"))
                play.StartGame();
            else if (language is not null)
                Stage.Language(play, language.Value);

            play.State<AnalyticsLog>().Attach(play);
            play.State<OpenedLinks>().Attach();

            // IsOver is asked first, so a play that has ended takes no further line from the
            // script.
            while (!play.IsOver && play.Script.Next() is { } line)
            {
                // Kept for Report, which names the line that failed.
                play.Line = line;
                play.Do(line.Text);
            }

            if (!play.IsOver)
                play.End();

            return true;
        }
        catch (PicturesTaken)
        {
            // Thrown to end a play once its pictures are taken, so it counts as success.
            return true;
        }
        catch (Exception error) when (error is not (StartException or BackendStartException))
        {
            // The two start exceptions are left to the caller, without the report and screenshot
            // made here.
            Report(play, error);
            return false;
        }
        finally
        {
            // Written after a failure too, so the meetings noted up to then are kept.
            meetings?.Write();
        }
    }

    /// <summary>Under <c>./dev shots</c> a play notes where it meets each window, and a second run of it pictures one of them.</summary>
    private static WindowMeetings? WatchForPictures(Play play)
    {
        if (play.Options.Shots is not { } shots)
            return null;
        if (play.Options.ShotOf is null)
            return new WindowMeetings(play, shots);

        var cue = ShotCue.Parse(play.Options.ShotOf) ?? throw new PlayFailure($"No meeting with a window: {play.Options.ShotOf}");
        // This run pictures one meeting and notes none, hence the null: the caller has nothing to
        // write at the end.
        _ = new WindowShots(play, shots, cue, play.Options.ShotFillIn ?? 0);
        return null;
    }

    private static void Report(Play play, Exception error)
    {
        Console.Error.WriteLine(play.Line?.ToString() ?? "Before the first line:");
        // A play or content failure is told by its message alone; anything else is printed whole,
        // stack trace included.
        Console.Error.WriteLine($"  {(error is PlayFailure or ContentException ? error.Message : error)}");

        var script = Repository.Shorten(play.Line?.File ?? "start");
        // The path becomes one flat file name: a/b.play gives a-b.png, and a failure before the
        // first line gives start.png. Failures in the same script share a name.
        var name = Path.ChangeExtension(script, ".png").Replace(Path.DirectorySeparatorChar, '-').TrimStart('-');
        var picture = Repository.PathOf("artifacts", "failures", name);
        Renderer.SavePng(picture);
        Console.Error.WriteLine($"  Screenshot: {picture}");
    }

    private static int RunInNewProcess(Handover start)
    {
        var file = Path.GetTempFileName();
        try
        {
            File.WriteAllText(file, JsonSerializer.Serialize(start, HandoverJson.Default.Handover));
            using var process = Process.Start("dotnet", [typeof(DriveCommand).Assembly.Location, ResumeName, file]);
            // The new process reads the file itself, so it may be deleted only after that process
            // has ended.
            process.WaitForExit();
            return process.ExitCode;
        }
        finally
        {
            File.Delete(file);
        }
    }
}
