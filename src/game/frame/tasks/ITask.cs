namespace Brambleshire.Game.Frame.Tasks;

/// <summary>A step of loading: started once, it reports its progress and tells its listeners when it has ended.</summary>
public interface ITask
{
    event Action<ITask>? OnDoneAction;

    event Action<ITask>? OnAbortAction;

    /// <summary>Starts the work and returns the task.</summary>
    ITask Do();

    void Complete();

    void Abort();

    /// <summary>True once the task has completed or was aborted.</summary>
    bool IsDone();

    /// <summary>From 0 to 1.</summary>
    float GetProgress();

    /// <summary>True for a task that the loader starts without waiting for it.</summary>
    bool IsAsync();
}
