using System.Collections;

namespace Brambleshire.Game.Frame.Tasks;

/// <summary>
/// Runs one list of tasks at a time: the synchronous ones in turn, the asynchronous ones alongside from when they are reached.
/// Callbacks hold for one list, and are attached after <see cref="DoTasks"/> in the same expression.
/// </summary>
public sealed class TasksLoader : Component
{
    [Authored] private bool _logTasks;

    /// <summary>Tasks that take at least this many seconds are logged.</summary>
    [Authored] private float _durationSensivity = 0.3f;

    private readonly Queue<ITask> _pendingTasks = new();
    private ITask[] _tasks = [];
    private ITask? _awaitedTask;
    private TasksLogger? _tasksLogger;
    private Action? _onDone;
    private Action? _onAbort;
    private Action<ITask>? _onTaskStart;
    private Action<ITask>? _onTaskDone;
    private Action<float>? _onProgress;

    /// <summary>The mean progress of the running list.</summary>
    public float Progress { get; private set; }

    /// <summary>Starts the list in the next frame. It replaces a running one, whose callbacks then run when the new one ends.</summary>
    public TasksLoader DoTasks(params ITask[]? tasks)
    {
        if (tasks is null or [])
            return this;

        SetTasks(tasks);
        _tasksLogger?.Subscribe(this);
        StartRoutine(WalkNextFrame());
        return this;
    }

    public TasksLoader OnTaskStart(Action<ITask> callback) => Attach(ref _onTaskStart, callback);

    public TasksLoader OnTaskDone(Action<ITask> callback) => Attach(ref _onTaskDone, callback);

    public TasksLoader OnProgress(Action<float> callback) => Attach(ref _onProgress, callback);

    public TasksLoader OnDone(Action callback) => Attach(ref _onDone, callback);

    public TasksLoader OnAbort(Action callback) => Attach(ref _onAbort, callback);

    /// <summary>
    /// Work that is under way goes on, but its end no longer reaches the loader. The list and every callback are dropped after the
    /// abort callbacks have run.
    /// </summary>
    public void AbortTasks()
    {
        StopRoutines();
        var tasks = _tasks;
        _tasks = [];
        foreach (var task in tasks.Where(task => !task.IsDone()))
            task.Abort();
        _onAbort?.Invoke();
        ClearData();
    }

    public void ClearData()
    {
        SetTasks([]);
        Progress = 0;
        _onDone = _onAbort = null;
        _onTaskStart = _onTaskDone = null;
        _onProgress = null;
    }

    protected override void OnCreated() => _tasksLogger = _logTasks ? new TasksLogger(_durationSensivity) : null;

    protected override void Update()
    {
        if (_tasks is [])
            return;

        var sum = 0f;
        foreach (var task in _tasks)
            sum += task.GetProgress();
        Progress = sum / _tasks.Length;
        _onProgress?.Invoke(Progress);

        if (!Array.TrueForAll(_tasks, static task => task.IsDone()))
            return;

        // Cleared first, so that the callback can start the next list.
        var onDone = _onDone;
        ClearData();
        onDone?.Invoke();
    }

    private TasksLoader Attach<T>(ref T? callbacks, T callback) where T : Delegate
    {
        callbacks = (T)Delegate.Combine(callbacks, callback);
        return this;
    }

    private void SetTasks(ITask[] tasks)
    {
        StopRoutines();
        _tasks = tasks;
        _awaitedTask = null;
        _pendingTasks.Clear();
    }

    private IEnumerator WalkNextFrame()
    {
        yield return null;
        foreach (var task in _tasks)
            _pendingTasks.Enqueue(task);
        Walk();
    }

    private void Walk()
    {
        while (_awaitedTask is null && _pendingTasks.TryDequeue(out var task))
        {
            if (task.IsDone())
                continue;

            _awaitedTask = task.IsAsync() ? null : task;
            _onTaskStart?.Invoke(task);
            task.OnDone(HandleTaskDone).Do();
        }
    }

    private void HandleTaskDone(ITask task)
    {
        // A task of a list that was replaced or aborted may still end.
        if (!_tasks.Contains(task))
            return;

        _onTaskDone?.Invoke(task);
        if (task != _awaitedTask)
            return;

        _awaitedTask = null;
        Walk();
    }
}
