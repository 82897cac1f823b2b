/*
 * Checks that log files are rotated between runs, uploaded when the server asks and kept clear of
 * links, and that a blocked folder does little harm. Creating a LogController opens log0.log and
 * moves older files one number up; disposing it ends the run. Upload tests also register the
 * controller, log in to the test backend and let time run until the request has been served.
 */
using Brambleshire.Engine.Diagnostics;
using Brambleshire.Engine.Hosting;
using Brambleshire.Engine.Scenes;
using Brambleshire.Game.Frame;
using Brambleshire.Game.Frame.Services;
using Brambleshire.Game.Server.Logs;

namespace Brambleshire.Game.Tests.Server;

public sealed class LogControllerTests : OnlineTest
{
    // The upload runs on the game controller's node.
    public LogControllerTests() => Locator.Register(new Node("Game").Add<GameController>());

    private static string Folder => Path.Combine(App.DataFolder, "Logs");

    [Fact]
    public void Six_runs_leave_the_logs_of_the_last_five()
    {
        for (var run = 1; run <= 6; run++)
        {
            // Disposed at the end of each pass, so a run's file is closed before the next run
            // moves it.
            using var logs = new LogController();
            Log.Info($"run {run}");
        }

        var texts = Directory.GetFiles(Folder).Order().Select(File.ReadAllText).ToList();
        // One entry per file: a time, a tab, the kind with its text, and an empty line. A line
        // from another run would break the match.
        Assert.All(texts, text => Assert.Matches(@"^\d+\.\d+\tLog run \d\n\n$", text));
        // Sorted by name the newest run comes first, so the last digits read 6 to 2 and run 1 is
        // gone.
        Assert.Equal("65432", string.Concat(texts.Select(text => text.TrimEnd()[^1])));
    }

    [Fact]
    public void When_the_server_asks_every_file_with_content_is_uploaded_and_logging_goes_on()
    {
        using (new LogController())
            Log.Info("an earlier run");
        // A run that logs nothing leaves an empty file. It becomes log1.log once the next
        // controller starts, and is missing from the upload.
        new LogController().Dispose();
        using var logs = new LogController();
        Locator.Register(logs);
        LogIn();

        Backend.Scenario.AsksForLogs = true;
        Run(11);
        // Closes the file before it is read, so that lines still held in the writer are on disk.
        logs.CloseStream();

        Assert.Equal(["log0.log", "log2.log"], Backend.Scenario.ReceivedLogs);

        // The current file is closed until the first form is on its way, and open again for the rest.
        var current = File.ReadAllText(Path.Combine(Folder, "log0.log"));
        Assert.DoesNotContain("Start loading logs on server log0.log", current);
        Assert.Contains("Start loading logs on server log2.log", current);
        Assert.Contains("All logs loaded on server", current);
    }

    [Fact]
    public void A_link_among_the_logs_is_neither_written_through_nor_uploaded()
    {
        var outside = Path.Combine(App.DataFolder, "..", "outside.txt");
        File.WriteAllText(outside, "not the game's");
        Directory.CreateDirectory(Folder);
        File.CreateSymbolicLink(Path.Combine(Folder, "log0.log"), outside);
        // Links stand both where the new run wants to write and further along, so writing and
        // uploading are tested at once.
        File.CreateSymbolicLink(Path.Combine(Folder, "log3.log"), outside);
        using var logs = new LogController();
        Locator.Register(logs);
        Log.Info("this run");
        LogIn();

        Backend.Scenario.AsksForLogs = true;
        Run(11);

        // The start moves each file one place along, links too.
        Assert.Equal("not the game's", File.ReadAllText(outside));
        // The moved links are still in the folder, but the run's own file is the one that gets
        // sent.
        Assert.Equal(["log0.log"], Backend.Scenario.ReceivedLogs);
        Assert.Equal(outside, new FileInfo(Path.Combine(Folder, "log1.log")).LinkTarget);
    }

    [Fact]
    public void A_folder_that_cannot_be_made_costs_one_error_and_not_the_game()
    {
        // A file with the folder's name makes creating the folder fail.
        File.WriteAllText(Folder, "in the way");
        using var logs = new LogController();
        Log.Info("still running");

        // Logging after the failure adds no second error, as Assert.Single shows.
        Assert.Contains("The log files cannot be used", Assert.Single(TakeErrors()));
    }
}
