namespace Brambleshire.Game.Frame.Tasks;

/// <summary>Logs the tasks that take long.</summary>
public sealed class TasksLogger(float durationSensivity)
{
    private const int LOG_TASK_TIME_ROUND = 2;

    private readonly long _origin = Clock.Wall.GetTimestamp();
    private readonly Dictionary<ITask, double> _starts = [];

    // By the wall clock, since game time stands still while a task blocks the frame.
    private double Now => Math.Round(Clock.Wall.GetElapsedTime(_origin).TotalSeconds, LOG_TASK_TIME_ROUND);

    public void Subscribe(TasksLoader loader) => loader.OnTaskStart(OnTaskStart).OnTaskDone(OnTaskDone).OnDone(_starts.Clear);

    private void OnTaskStart(ITask task) => _starts[task] = Now;

    private void OnTaskDone(ITask task)
    {
        if (!_starts.Remove(task, out var start))
            return;

        var end = Now;
        var duration = Math.Round(end - start, LOG_TASK_TIME_ROUND);
        if ((float)duration >= durationSensivity)
            Log.Info($"Task [{task}] Start At:{start}. End At: {end}. Duration: {duration}");
    }
}
