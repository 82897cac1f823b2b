namespace Brambleshire.Game.Frame.Tasks;

/// <summary>The base of a task. A subclass starts its work in <see cref="Do"/> and ends it with <see cref="Complete"/>.</summary>
public abstract class BaseTask(bool isAsync = false) : ITask
{
    private bool _isDone;

    public event Action<ITask>? OnDoneAction;

    public event Action<ITask>? OnAbortAction;

    protected float Progress { get; set; }

    public abstract ITask Do();

    public bool IsDone() => _isDone;

    public bool IsAsync() => isAsync;

    public virtual float GetProgress() => Progress;

    public virtual void Abort() => End(OnAbortAction);

    public virtual void Complete() => End(OnDoneAction);

    public override string ToString() => GetType().Name;

    private void End(Action<ITask>? callbacks)
    {
        _isDone = true;
        Progress = 1;
        callbacks?.Invoke(this);
    }
}
