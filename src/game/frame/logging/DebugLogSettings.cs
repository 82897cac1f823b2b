namespace Brambleshire.Game.Frame.Logging;

/// <summary>Which categories are logged, and which kinds of line go into the log files.</summary>
public sealed class DebugLogSettings : Asset, ICheckable
{
    public List<DebugLogData> debugLogData = [];

    /// <summary>The kinds of line that the log files keep.</summary>
    public HashSet<LogKind> supportLogTypes = [];

    /// <summary>The enabled entries by category, made at the first question and again after a switch.</summary>
    private Dictionary<DebugLogType, DebugLogData>? logData;

    private Dictionary<DebugLogType, DebugLogData> LogData => logData ??= EnabledEntries();

    public bool IsNeedLog(DebugLogType category) => LogData.ContainsKey(category);

    public string GetPrefix(DebugLogType category) => LogData.GetValueOrDefault(category)?.prefix ?? "";

    public void SetActiveLog(DebugLogType category, bool active)
    {
        debugLogData.Find(entry => entry.debugLogType == category)?.enableOnDevice = active;
        logData = null;
    }

    public IEnumerable<string> Faults() =>
        debugLogData.CountBy(entry => entry.debugLogType).Where(uses => uses.Value > 1).Select(uses => $"{uses.Key} is listed twice.");

    /// <summary>Of a category listed twice, the first entry counts.</summary>
    private Dictionary<DebugLogType, DebugLogData> EnabledEntries()
    {
        var enabled = new Dictionary<DebugLogType, DebugLogData>();
        foreach (var entry in debugLogData.Where(entry => entry.enableOnDevice))
            enabled.TryAdd(entry.debugLogType, entry);
        return enabled;
    }
}
