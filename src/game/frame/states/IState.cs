namespace Brambleshire.Game.Frame.States;

/// <summary>A state that is entered without data.</summary>
public interface IState : IExitableState
{
    void Enter();
}

/// <summary>A state that is entered with data.</summary>
public interface IState<in TPayload> : IExitableState
{
    void Enter(TPayload data);
}
