namespace Brambleshire.Game.Frame.States;

/// <summary>The root of start-up: registers the services, then switches between loading, the town and the return from a round.</summary>
public sealed class ApplicationStateMachine : StateMachineComponent
{
    [Authored] private SceneServicesRegistrator _servicesRegistrator = null!;

    protected override void OnCreated() => _servicesRegistrator.Register();

    /// <summary>The states fetch their services as they are constructed, so they are built only after the registration.</summary>
    protected override void OnStarted()
    {
        // TODO(frame): add LoadApplicationState (with the references of the town scene and of the waypoints, shop and sprites
        // managers) and EnterMetaGameState (with _firstQuestId) before this state, ReturnToMetaGameState after it, and enter the first.
        // The return from a round must start the town's music and PlayAmbient again: nothing else does.
        AddState(new EmptyState());
        Enter<EmptyState>();
    }
}
