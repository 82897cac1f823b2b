namespace Brambleshire.Game.Frame.States;

/// <summary>The resting state, in which the player plays.</summary>
public sealed class EmptyState : IState
{
    public void Enter()
    {
    }

    public void Exit()
    {
    }
}
