namespace Brambleshire.Game.Frame.Tasks;

/// <summary>The base of a task that is a component, and so can be wired to nodes in a template.</summary>
public abstract class BaseSceneTask : Component, ITask
{
    private bool _isAsync;
    private bool _isDone;

    public event Action<ITask>? OnDoneAction;

    public event Action<ITask>? OnAbortAction;

    public virtual void Init(bool isAsync) => _isAsync = isAsync;

    public abstract ITask Do();

    public bool IsAsync() => _isAsync;

    public bool IsDone() => _isDone;

    public virtual float GetProgress() => _isDone ? 1 : 0;

    public virtual void Complete() => End(OnDoneAction);

    public virtual void Abort() => End(OnAbortAction);

    private void End(Action<ITask>? callbacks)
    {
        _isDone = true;
        callbacks?.Invoke(this);
    }
}
