/*
 * Keeps one state object per type and switches by calling Exit on the old state, then Enter on the
 * new.
 */
namespace Brambleshire.Game.Frame.States;

/// <summary>A state machine that lives on a node.</summary>
public class StateMachineComponent : Component, IStateMachine
{
    private readonly Dictionary<Type, IExitableState> _states = [];
    private IExitableState? _activeState;

    public IExitableState? ActiveState => _activeState;

    public void Enter<TState>() where TState : class, IState => ChangeState<TState>().Enter();

    public void Enter<TState, TPayload>(TPayload data) where TState : class, IState<TPayload> => ChangeState<TState>().Enter(data);

    public TState GetState<TState>() where TState : class, IExitableState => (TState)_states[typeof(TState)];

    /// <summary>
    /// The key is the compile-time type argument, so pass the state as its concrete type; adding a
    /// type twice throws.
    /// </summary>
    public void AddState<TState>(TState state) where TState : class, IExitableState => _states.Add(typeof(TState), state);

    private TState ChangeState<TState>() where TState : class, IExitableState
    {
        _activeState?.Exit();
        var state = GetState<TState>();
        // Set before the caller runs the state's Enter, so a switch made from within that Enter
        // exits this state.
        _activeState = state;
        return state;
    }
}
