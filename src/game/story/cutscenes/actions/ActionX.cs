namespace Brambleshire.Game.Story.Cutscenes.Actions;

/// <summary>The base of whatever stands in a cutscene's list.</summary>
public abstract class BaseActionX : Asset;

/// <summary>One step of a cutscene. It keeps its own state, so it plays in one cutscene at a time.</summary>
public abstract class ActionX : BaseActionX
{
    public enum State
    {
        Waiting = 0,
        Running = 1,
        Completed = 2,
    }

    /// <summary>The cutscene moves on as soon as the action has started.</summary>
    public bool DoNotWaitForFinish;

    public State CurrentState { get; private set; }

    public bool IsCompleted => CurrentState == State.Completed;

    public virtual bool CanFinishImmediately => DoNotWaitForFinish;

    public void Start()
    {
        CurrentState = State.Running;
        OnStart();
        if (!IsCompleted && CanFinishImmediately)
            Finish();
    }

    public void ResetState() => CurrentState = State.Waiting;

    public virtual void Finish() => CurrentState = State.Completed;

    /// <summary>Cuts the action short.</summary>
    public virtual void ForceFinish() => CurrentState = State.Completed;

    /// <summary>Puts the action's lasting result into the town, without playing it.</summary>
    public virtual void ForceComplete()
    {
    }

    /// <summary>Called every frame while it is running.</summary>
    public virtual void Update()
    {
    }

    /// <summary>Does the work, and calls <see cref="Finish"/> at once or later.</summary>
    protected abstract void OnStart();
}
