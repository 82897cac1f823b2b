using Brambleshire.Tools.Testing;

namespace Brambleshire.Tools.Soak.Damage;

/// <summary>A data folder as a veteran's game leaves it, to damage copies of.</summary>
public static class SampleFolder
{
    /// <returns>What went wrong, or null.</returns>
    public static string? Make(string folder)
    {
        var script = Path.Combine(folder, "sample.play");
        File.WriteAllLines(script, ["until node Settings 60", "wait 5"]);
        var (exitCode, output) = ChildProcess.RunTool(["drive", "--data", folder, "--from", "veteran", "--events", "none", script], TimeSpan.FromMinutes(3));
        NotificationsFormat.WriteSample(folder);
        return exitCode == 0 ? null : $"The sample folder cannot be made:\n{output}";
    }
}
