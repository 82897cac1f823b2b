using Brambleshire.Tools.Testing;

namespace Brambleshire.Tools;

/// <summary>Runs the plays for a picture of every window that they meet.</summary>
public static class ShotsCommand
{
    /// <returns>The exit code.</returns>
    /// <param name="options">Play options laid over each play's own.</param>
    public static int Run(string folder, string pattern, string[] options)
    {
        // The plays tell each other which windows are taken through the folder, so it has to start empty.
        var scratch = Directory.CreateTempSubdirectory("brambleshire-shots-");
        var plays = Plays.Files.Where(file => !Plays.NeedsWindow(file)).Select(file => Plays.JobFor(file, ["--shots", scratch.FullName, .. options]));
        var exitCode = Job.RunAll([.. plays.Where(job => job.Name.Contains(pattern))]);

        Directory.CreateDirectory(folder);
        var pictures = scratch.GetFiles("*.png");
        foreach (var picture in pictures)
            picture.MoveTo(Path.Combine(folder, picture.Name), overwrite: true);

        scratch.Delete(recursive: true);
        Console.WriteLine($"{pictures.Length} pictures in {folder}");
        return exitCode;
    }
}
