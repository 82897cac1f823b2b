using System.Diagnostics.CodeAnalysis;

namespace Brambleshire.Game.Ui.Windows;

public sealed partial class WindowsController
{
    /// <summary>From the call that shows a window until it starts closing.</summary>
    public WindowTable OpenedWindows => _openedWindows;

    public WindowTable PendingWindows => _pendingWindows;

    /// <summary>The live instances, oldest first.</summary>
    public IReadOnlyList<IWindowView> SpawnedWindows => _spawnedWindows;

    public bool IsSomeWindowSpawned => _spawnedWindows.Count > 0;

    /// <summary>The window that has the focus: the last made of those opening or open, standing notices left out.</summary>
    public IWindowView? TopWindow => _spawnedWindows.FindLast(TakesFocus);

    /// <summary>The window that the back key goes to: the newest, standing notices left out.</summary>
    public IWindowView? NewestWindow => _spawnedWindows.FindLast(window => window is not IStandingWindow);

    public IWindowView? GetWindowById(string windowId)
    {
        foreach (var window in _spawnedWindows)
        {
            if (window.WindowId == windowId)
                return window;
        }

        return null;
    }

    public T? GetWindowById<T>(string windowId) where T : class => (T?)GetWindowById(windowId);

    public bool TryGetWindowById(string windowId, [NotNullWhen(true)] out IWindowView? window) =>
        (window = GetWindowById(windowId)) is not null;

    public bool TryGetWindowById<T>(string windowId, [NotNullWhen(true)] out T? window) where T : class =>
        (window = GetWindowById<T>(windowId)) is not null;

    public IReadOnlyList<IWindowView> GetSpawnedWindows(Predicate<IWindowView>? condition = null) =>
        condition is null ? _spawnedWindows : _spawnedWindows.FindAll(condition);

    public bool IsSomeWindowOpened() => !_openedWindows.IsEmpty;

    public bool IsSomeWindowOpened(string except) => _openedWindows.Any(except, static (id, except) => id != except);

    public bool IsSomeWindowOpened(IReadOnlyCollection<string>? exceptions) =>
        _openedWindows.Any(exceptions, static (id, exceptions) => exceptions?.Contains(id) != true);

    public bool IsSomeWindowOpened(Func<string, bool> condition) => _openedWindows.Any(condition, static (id, test) => test(id));

    /// <summary>The data of the calls for a window that it has not been given yet: arriving, waiting their turn, or queued.</summary>
    public List<IncomingData> GetUnshownData(string windowId) =>
    [
        .. _openedWindows.All.Where(call => _arriving.ContainsKey(call.windowId)).Concat(_repeats.All).Concat(_pendingWindows.All)
            .Where(call => call.windowId == windowId)
            .Select(call => call.data)
            .OfType<IncomingData>(),
    ];
}
