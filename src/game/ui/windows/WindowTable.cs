namespace Brambleshire.Game.Ui.Windows;

/// <summary>Calls to open windows, by group. Groups keep the order in which they came, and go when they are empty.</summary>
public sealed class WindowTable
{
    private readonly OrderedDictionary<string, List<PendingWindowData>> _groups = [];

    public bool IsEmpty => _groups.Count == 0;

    public IEnumerable<PendingWindowData> All => _groups.Values.SelectMany(calls => calls);

    public bool Holds(string windowId) => Any(windowId, static (id, wanted) => id == wanted);

    /// <summary>Whether any window id passes the test. Code that polls every frame passes its state along and allocates nothing.</summary>
    public bool Any<T>(T state, Func<string, T, bool> test)
    {
        foreach (var (_, calls) in _groups)
        {
            foreach (var call in calls)
            {
                if (test(call.windowId, state))
                    return true;
            }
        }

        return false;
    }

    internal void Add(PendingWindowData call)
    {
        if (!_groups.TryAdd(call.groupId, [call]))
            _groups[call.groupId].Add(call);
    }

    /// <summary>Takes out the first call for that window.</summary>
    internal PendingWindowData? Remove(string windowId) =>
        Holds(windowId) ? Remove(All.First(call => call.windowId == windowId)) : null;

    /// <summary>Takes out the first call of the preferred group, or else of the first group.</summary>
    internal PendingWindowData TakeNext(string preferredGroupId) =>
        Remove((_groups.GetValueOrDefault(preferredGroupId) ?? _groups.GetAt(0).Value)[0]);

    internal PendingWindowData Remove(PendingWindowData call)
    {
        var calls = _groups[call.groupId];
        calls.Remove(call);
        if (calls.Count == 0)
            _groups.Remove(call.groupId);
        return call;
    }
}
