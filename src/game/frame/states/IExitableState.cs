namespace Brambleshire.Game.Frame.States;

/// <summary>Anything that a state machine can hold and leave.</summary>
public interface IExitableState
{
    void Exit();
}
