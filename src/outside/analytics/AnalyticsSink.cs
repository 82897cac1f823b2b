using System.Text.Json;
using Brambleshire.Engine.Diagnostics;
using Brambleshire.Engine.Hosting;
using Brambleshire.Engine.Storage;

namespace Brambleshire.Outside.Analytics;

/// <summary>
/// Stands in for an analytics service: the latest reports of this run are kept, and written to the data folder on quitting.
/// </summary>
public sealed class AnalyticsSink
{
    private const int KeptReports = 200;

    private readonly string _service;
    private readonly Queue<Report> _reports = new();

    public AnalyticsSink(string service)
    {
        _service = service;
        App.Quitting += WriteOut;
    }

    /// <summary>Every report to any service, as it is made.</summary>
    public static event Action<Report>? Recorded;

    public void Record(string name, params ReadOnlySpan<(string Key, object? Value)> values)
    {
        var report = new Report(_service, name, []);
        foreach (var (key, value) in values)
            report.Values[key] = value;
        if (_reports.Count == KeptReports)
            _reports.Dequeue();
        _reports.Enqueue(report);
        Recorded?.Invoke(report);
    }

    private void WriteOut()
    {
        try
        {
            var folder = Directory.CreateDirectory(Path.Combine(App.DataFolder, "Analytics"));
            var path = Path.Combine(folder.FullName, _service + ".jsonl");
            StoredFile.SetAsideLink(path);
            File.WriteAllLines(path, _reports.Select(report => JsonSerializer.Serialize(report)));
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Log.Warning($"The reports for {_service} could not be written: {error.Message}");
        }
    }

    /// <summary>One report, with its own copy of the values.</summary>
    public sealed record Report(string Service, string Name, Dictionary<string, object?> Values);
}
