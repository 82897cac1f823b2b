/*
 * Gathers the faults that the content check returns and the errors logged on the way, prints them
 * and turns them into an exit code.
 */
using Brambleshire.Desktop.Hosting;
using Brambleshire.Engine.Content;
using Brambleshire.Engine.Diagnostics;

namespace Brambleshire.Tools;

/// <summary>Checks the content, with the tests' fixtures laid over it.</summary>
public static class CheckCommand
{
    /// <returns>The exit code.</returns>
    public static int Run(string folder)
    {
        // Listening starts before the content is mounted and read, so that errors logged then
        // count too.
        var logged = new List<string>();
        Log.Written += (kind, text, trace) =>
        {
            if (kind is not (LogKind.Info or LogKind.Warning))
                logged.Add(trace == "" ? text : trace);
        };
        GameHost.RegisterKinds();
        Fixtures.Mount();
        ContentFiles.ReadAhead();

        var files = ContentFiles.List(folder, ContentFiles.Yaml).Count();
        // Union drops repeated texts, so a fault both returned and logged counts once.
        var faults = ContentCheck.Run(folder).Union(logged).ToList();
        faults.ForEach(Console.WriteLine);
        Console.WriteLine($"{files} content files, {faults.Count} {(faults.Count == 1 ? "fault" : "faults")}.");
        // Finding no files also fails, so a mistyped folder cannot pass.
        return faults.Count == 0 && files > 0 ? 0 : 1;
    }
}
