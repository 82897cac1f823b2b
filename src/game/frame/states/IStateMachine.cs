namespace Brambleshire.Game.Frame.States;

/// <summary>Holds states by their type, of which one is active at a time.</summary>
public interface IStateMachine
{
    IExitableState? ActiveState { get; }

    /// <summary>Leaves the active state, even when it is the same one, and enters <typeparamref name="TState"/>.</summary>
    void Enter<TState>() where TState : class, IState;

    void Enter<TState, TPayload>(TPayload data) where TState : class, IState<TPayload>;

    TState GetState<TState>() where TState : class, IExitableState;
}
