namespace Brambleshire.Game.Frame.Logging;

/// <summary>Which categories are logged, and which kinds of line go into the log files.</summary>
public sealed class DebugLogSettings : Asset, ICheckable
{
    public List<DebugLogData> debugLogData = [];

    /// <summary>The kinds of line that the log files keep.</summary>
    public HashSet<LogKind> supportLogTypes = [];

    public bool IsNeedLog(DebugLogType category) => EnabledEntry(category) is not null;

    public string GetPrefix(DebugLogType category) => EnabledEntry(category)?.prefix ?? "";

    public void SetActiveLog(DebugLogType category, bool active) =>
        debugLogData.Find(entry => entry.debugLogType == category)?.enableOnDevice = active;

    public IEnumerable<string> Faults() =>
        debugLogData.CountBy(entry => entry.debugLogType).Where(uses => uses.Value > 1).Select(uses => $"{uses.Key} is listed twice.");

    private DebugLogData? EnabledEntry(DebugLogType category)
    {
        foreach (var entry in debugLogData)
        {
            if (entry.debugLogType == category && entry.enableOnDevice)
                return entry;
        }

        return null;
    }
}
