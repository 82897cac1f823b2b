using Brambleshire.Outside.Sheets;

namespace Brambleshire.Game.Ui.Windows;

/// <summary>The one window manager: shows windows by id, queues them while others are open, and moves the focus between them.</summary>
public sealed partial class WindowsController : Component, IWindowsManager
{
    private const string DefaultGroup = "Default";

    [Authored] private WindowsDataBase _windowsDataBase = null!;
    [Authored] private Node _windowsRoot = null!;
    [Authored] private OrientationController _orientationController = null!;
    [Authored] private SafeAreaController _safeAreaController = null!;
    [Authored] private LateTaps _lateTaps = null!;

    private readonly WindowTable _openedWindows = new();
    private readonly WindowTable _pendingWindows = new();
    private readonly List<IWindowView> _spawnedWindows = [];

    /// <summary>Further immediate calls for a window that shows every call, while it is open.</summary>
    private readonly WindowTable _repeats = new();

    /// <summary>The windows being instantiated, and whether each was told to close meanwhile.</summary>
    private readonly Dictionary<string, bool> _arriving = [];

    /// <summary>From the start of an instantiation until the next window is handed over; meanwhile a close moves no focus.</summary>
    private bool _isWindowLoading;

    public event Action<IWindowView>? OnWindowOpenEvent;

    /// <summary>Raised as a window starts closing.</summary>
    public event Action<IWindowView>? OnWindowCloseEvent;

    public event Action? OnAllWindowsClosedEvent;

    public static WindowsController Instance { get; private set; } = null!;

    public IOrientationManager OrientationManager => _orientationController;

    public ISafeAreaManager SafeAreaManager => _safeAreaController;

    public WindowsDataBase WindowsDataBase => _windowsDataBase;

    public Node WindowsRoot => _windowsRoot;

    /// <summary>While the second tap of a double tap that closed a window would reach what it uncovered.</summary>
    public bool IsTakingLateTaps => _lateTaps.IsTaking;

    private bool IsIdle => _openedWindows.IsEmpty && _pendingWindows.IsEmpty;

    /// <summary>Shows the window now if none is open; else queues it, unless it is queued already.</summary>
    public void Open(string windowId, IncomingData? incomingData = null)
    {
        var window = _windowsDataBase.GetWindowData(windowId, out var groupId);
        if (_openedWindows.IsEmpty)
            OpenImmediate(windowId, incomingData);
        else if (window is { showsEveryCall: true } || !_pendingWindows.Holds(windowId))
            _pendingWindows.Add(new PendingWindowData(windowId, groupId, incomingData));
    }

    /// <summary>Shows the window on top of whatever is open, unless it is open already.</summary>
    public void OpenImmediate(string windowId, IncomingData? incomingData = null)
    {
        var window = _windowsDataBase.GetWindowData(windowId, out var groupId);
        var call = new PendingWindowData(windowId, groupId, incomingData);
        if (_openedWindows.Holds(windowId))
        {
            if (window is { showsEveryCall: true })
                _repeats.Add(call);
            return;
        }

        _openedWindows.Add(call);
        if (GetWindowById(windowId) is { } kept)
            OnWindowInstantiated(kept, call);
        else if (window is null)
            GiveUp(call, "it is not in the window table");
        else
        {
            (_arriving[windowId], _isWindowLoading) = (false, true);
            window.windowRef.Instantiate(_windowsRoot).Then(load => OnArrival(load.Result, call));
        }
    }

    public void CloseWindow(string windowId)
    {
        if (_arriving.ContainsKey(windowId))
            _arriving[windowId] = true;
        else
            GetWindowById(windowId)?.Close();
    }

    /// <summary>Closes every window that shows, but for the exceptions and the notices that stand until their cause is gone.</summary>
    public void CloseAllSpawnedWindows(IReadOnlyCollection<string>? exceptions = null)
    {
        foreach (var window in _spawnedWindows.FindAll(window => TakesFocus(window) && exceptions?.Contains(window.WindowId) != true))
            window.Close();
    }

    /// <summary>Forgets the queued windows, but for those that show every call.</summary>
    public void DropQueue()
    {
        foreach (var call in _pendingWindows.All.ToList())
        {
            if (_windowsDataBase.GetWindowData(call.windowId, out _) is not { showsEveryCall: true })
                _pendingWindows.Remove(call);
        }
    }

    /// <summary>Goes on with the queue, or reports that all is closed, after something has changed behind the manager's back.</summary>
    public void Refresh()
    {
        if (!_pendingWindows.IsEmpty)
            OpenNextWindow(DefaultGroup);
        else if (!IsSomeWindowOpened(WindowsConstants.TUTOR))
            OnAllWindowsClosedEvent?.Invoke();
    }

    /// <summary>Keeps a window above those that open after it, for the eye and for the back key alike.</summary>
    public void KeepOnTop(IWindowView window)
    {
        if (_spawnedWindows.Remove(window))
            _spawnedWindows.Add(window);
        window.Node.BringToFront();
        CoverLowerTitles();
    }

    /// <summary>Takes a window out of the manager's care: it holds back nothing, is never reused, and must destroy itself.</summary>
    public void Disown(IWindowView window)
    {
        _spawnedWindows.Remove(window);
        _openedWindows.Remove(window.WindowId);
    }

    public void OnWindowClose(IWindowView window)
    {
        RemoveWindow(window);
        CoverLowerTitles();
        OnWindowCloseEvent?.Invoke(window);
        if (!_isWindowLoading)
            TopWindowOtherThan(window)?.OnFocus();
        if (IsIdle)
            OnAllWindowsClosedEvent?.Invoke();
    }

    public void OnClosedByTap(double tapTime, Vector2 tapPoint) => _lateTaps.TakeAfter(tapTime, tapPoint);

    public void OnWindowClosed(IWindowView window, bool immediately)
    {
        if (window.DestroyWhenClosed && window.ParentWindowData is null)
            Catalog.ReleaseInstance(window.Node);
        if (immediately && IsIdle)
            OnAllWindowsClosedEvent?.Invoke();
    }

    protected override void OnCreated()
    {
        if (Instance.Exists())
        {
            Log.Error($"Singleton has already instance for the object: {Node.Name}");
            Node.Destroy();
        }
        else
        {
            Instance = this;
            StandInSheet.UpChanged += CoverLowerTitles;
        }
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
            StandInSheet.UpChanged -= CoverLowerTitles;
    }

    private static bool IsShowing(IWindowView window) => window.Status is Status.Opening or Status.Opened;

    private static bool TakesFocus(IWindowView window) => IsShowing(window) && window is not IStandingWindow;

    private IWindowView? TopWindowOtherThan(IWindowView window) =>
        _spawnedWindows.FindLast(TakesFocus) is { } top && top.WindowId != window.WindowId ? top : null;

    private void OnArrival(Node? instance, PendingWindowData call)
    {
        _arriving.Remove(call.windowId, out var toldToClose);
        _isWindowLoading = false;
        if (IsDestroyed)
            return;

        if (instance?.Get<IWindowView>() is not { } window)
        {
            instance?.Destroy();
            GiveUp(call, "its template gave no window");
            return;
        }

        OnWindowInstantiated(window, call);
        if (toldToClose)
            window.Close();
    }

    private void OnWindowInstantiated(IWindowView window, PendingWindowData call)
    {
        _isWindowLoading = false;
        if (window is not IStandingWindow)
            TopWindowOtherThan(window)?.OnLoseFocus();
        if (window is IQueueExceptWindow)
            _openedWindows.Remove(call.windowId);
        if (!_spawnedWindows.Contains(window))
        {
            window.WindowsManager = this;
            window.OnCreate(call.data);
            _spawnedWindows.Add(window);
        }

        window.Open();
        CoverLowerTitles();

        // One that closed as it opened has been reported closed, and listeners would wait for ever for that to come again.
        if (IsShowing(window))
            OnWindowOpenEvent?.Invoke(window);
    }

    private void GiveUp(PendingWindowData call, string reason)
    {
        Log.Error($"The window '{call.windowId}' cannot be opened: {reason}.");
        _openedWindows.Remove(call.windowId);
        OpenNextWindow(call.groupId);
        if (IsIdle)
            OnAllWindowsClosedEvent?.Invoke();
    }

    private void RemoveWindow(IWindowView window)
    {
        if (window.DestroyWhenClosed)
            _spawnedWindows.Remove(window);
        _openedWindows.Remove(window.WindowId);

        if (window.ParentWindowData is { } parent)
        {
            OpenImmediate(parent.windowId, parent.incomingData);
            window.ParentWindowData = null;
        }

        if (_repeats.Remove(window.WindowId) is { } repeat)
            OpenImmediate(repeat.windowId, repeat.data);
        _windowsDataBase.GetWindowData(window.WindowId, out var groupId);
        OpenNextWindow(groupId);
    }

    private void OpenNextWindow(string preferredGroupId)
    {
        if (!_openedWindows.IsEmpty || _pendingWindows.IsEmpty)
            return;

        var next = _pendingWindows.TakeNext(preferredGroupId);
        OpenImmediate(next.windowId, next.data);
    }
}
