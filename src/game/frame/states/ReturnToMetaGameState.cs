namespace Brambleshire.Game.Frame.States;

/// <summary>Brings the player back from a round to the town.</summary>
// TODO(bingo): a stand-in, with only what start-up calls.
public sealed class ReturnToMetaGameState : IState
{
    public void Enter()
    {
    }

    public void Exit()
    {
    }
}
