using System.Text;
using Brambleshire.Desktop.Hosting;
using Brambleshire.Engine.Diagnostics;
using Brambleshire.Engine.Hosting;
using Brambleshire.Engine.Storage;
using Brambleshire.Game.Frame.Services;
using Brambleshire.Game.Server.Saves;
using Brambleshire.Game.Social.Platforms;
using Brambleshire.Tools.Driver.Language;

namespace Brambleshire.Tools.Driver.Commands.Server;

/// <summary>
/// Looks for the run's secrets wherever it leaves words: the log lines, which the driver prints, the log files, which are
/// uploaded, and the analytics reports.
/// </summary>
public sealed class SecretWatch
{
    // Enough for a long play, and a bound on what the watch adds to the heap.
    private const int MaxWatchedChars = 8 << 20;

    private static readonly string[] Reports = ["Logs", "Analytics"];

    private readonly StringBuilder _lines = new();

    [Command("watch logs", "From here on, keeps every log line, for the check \"secret in logs\".")]
    public static void Watch(Play play)
    {
        var watch = play.State<SecretWatch>();
        Log.Written += (_, text, trace) =>
        {
            lock (watch._lines)
            {
                if (watch._lines.Length < MaxWatchedChars)
                    watch._lines.Append(text).Append('\n').Append(trace).Append('\n');
            }
        };
    }

    [Check("secret in logs", "A key, the session, the push token or the social token is in a watched log line, a log file or a report.")]
    public static Verdict Leaked(Play play)
    {
        var watch = play.State<SecretWatch>();
        string lines;
        lock (watch._lines)
            lines = watch._lines.ToString();

        var places = Reports.Select(folder => Path.Combine(App.DataFolder, folder)).Where(Directory.Exists)
            .SelectMany(Directory.EnumerateFiles)
            .Select(path => (Name: Path.GetRelativePath(App.DataFolder, path), Text: File.ReadAllText(path)))
            .Append((Name: "the log lines", Text: lines))
            .ToList();
        var leaks = Secrets().Where(secret => secret.Value.Length > 0)
            .SelectMany(secret => places.Where(place => place.Text.Contains(secret.Value, StringComparison.Ordinal))
                .Select(place => $"{secret.Name} in {place.Name}"))
            .ToList();

        // Names only: the values themselves must not reach the play's output either.
        return new Verdict(leaks.Count > 0, leaks.Count > 0 ? string.Join(", ", leaks) : $"none in {places.Count} places");
    }

    private static IEnumerable<(string Name, string Value)> Secrets()
    {
        var folder = App.DataFolder;
        yield return ("the server key", Keys.Server(folder));
        yield return ("the share key", Keys.Share(folder));
        yield return ("the social key", Keys.Social(folder));
        yield return ("the session", Locator.GetService<StorageController>().GetSession() ?? "");
        yield return ("the push token", Preferences.GetString("Push.token"));
        yield return ("the social token", Locator.GetService<SocialController>().FacebookSocialPlatform.Token);
    }
}
