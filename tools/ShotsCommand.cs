using System.Text.RegularExpressions;
using Brambleshire.Tools.Driver.Sight;
using Brambleshire.Tools.Testing;

namespace Brambleshire.Tools;

/// <summary>
/// Runs the plays, each of which notes where it meets each window, and then pictures every window met in a second run of one of
/// the plays that met it. The plays themselves go as under test, so the set fails only where a play fails.
/// </summary>
public static partial class ShotsCommand
{
    /// <summary>The frames that a window is given to fill in before its first picture, then none for one that goes by itself.</summary>
    private static readonly int[] FillIns = [75, 0];

    private const int MeetingsTried = 3;

    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(5);

    /// <returns>The exit code.</returns>
    /// <param name="options">Play options laid over each play's own.</param>
    public static int Run(string folder, string pattern, string[] options)
    {
        var scratch = Directory.CreateTempSubdirectory("brambleshire-shots-");
        try
        {
            var plays = Plays.Files.Where(file => !Plays.NeedsWindow(file) && Repository.Shorten(file).Contains(pattern))
                .Select((file, index) => (File: file, Notes: Path.Combine(scratch.FullName, $"{index}.meetings")))
                .ToList();
            var exitCode = Job.RunAll([.. plays.Select(play => Plays.JobFor(play.File, ["--shots", play.Notes, .. options]))]);

            var meetings = plays.SelectMany(play => Read(play.Notes).Select(cue => (play.File, Cue: cue))).GroupBy(met => met.Cue.WindowId).ToList();
            var missed = new List<string>();
            Parallel.ForEach(meetings, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, window =>
            {
                if (!TryPicture(window, scratch.FullName, options))
                {
                    lock (missed)
                        missed.Add(window.Key);
                }
            });

            Directory.CreateDirectory(folder);
            var pictures = scratch.GetFiles("*.png");
            foreach (var picture in pictures)
                picture.MoveTo(Path.Combine(folder, picture.Name), overwrite: true);

            Console.WriteLine($"{pictures.Length} pictures in {folder}");
            if (missed.Count > 0)
                Console.WriteLine($"Met but not pictured, as each went before it could be turned: {string.Join(", ", missed.Order())}");
            if (pattern == "" && WindowIds().Except(meetings.Select(window => window.Key)).Order().ToList() is [_, ..] unmet)
                Console.WriteLine($"Met by no play: {string.Join(", ", unmet)}");
            return exitCode;
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    /// <summary>Every window that the content's tables name.</summary>
    private static IEnumerable<string> WindowIds() => Directory.EnumerateFiles(Repository.PathOf("content"), "windows.yaml", SearchOption.AllDirectories)
        .SelectMany(File.ReadLines)
        .Select(line => WindowId().Match(line))
        .Where(match => match.Success)
        .Select(match => match.Groups[1].Value);

    [GeneratedRegex(@"windowId: (\w+)")]
    private static partial Regex WindowId();

    private static IEnumerable<ShotCue> Read(string notes) =>
        File.Exists(notes) ? File.ReadLines(notes).Select(ShotCue.Parse).OfType<ShotCue>() : [];

    /// <summary>
    /// Tries the meetings that come soonest in their plays: those where the window stayed long enough first, and among them those
    /// that a second run repeats; each with time for the window to fill in, and then without, in case it goes by itself.
    /// </summary>
    private static bool TryPicture(IGrouping<string, (string File, ShotCue Cue)> window, string folder, string[] options)
    {
        var tries = window
            .OrderBy(met => !met.Cue.IsLongEnough)
            .ThenBy(met => !met.Cue.Repeats)
            .ThenBy(met => met.Cue.Restarts)
            .ThenBy(met => met.Cue.Frame)
            .Take(MeetingsTried)
            .SelectMany(_ => FillIns, (met, fillIn) => (met.File, met.Cue, FillIn: fillIn));
        foreach (var (file, cue, fillIn) in tries)
        {
            string[] picture = ["drive", "--shots", folder, "--shot-of", cue.ToString(), "--shot-fill-in", $"{fillIn}", .. options, file];
            if (ChildProcess.RunTool(picture, Limit).ExitCode == 0 && IsPictured(folder, cue.WindowId))
                return true;
        }

        return false;
    }

    private static bool IsPictured(string folder, string windowId) =>
        File.Exists(Path.Combine(folder, $"{windowId}.landscape.png")) && File.Exists(Path.Combine(folder, $"{windowId}.portrait.png"));
}
