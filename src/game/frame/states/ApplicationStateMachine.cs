using Brambleshire.Game.Town.Shop;
using Brambleshire.Game.Town.Waypoints;
using Brambleshire.Game.Ui.Sprites;

namespace Brambleshire.Game.Frame.States;

/// <summary>The root of start-up: registers the services, then switches between loading, the town and the return from a round.</summary>
public sealed class ApplicationStateMachine : StateMachineComponent
{
    [Authored] private SceneServicesRegistrator _servicesRegistrator = null!;
    [Authored] private AssetReference<Template>? _locationSceneRef;
    [Authored] private AssetReference<WaypointsManager> _waypointsManagerRef = null!;
    [Authored] private AssetReference<ShopManager> _shopManagerRef = null!;
    [Authored] private AssetReference<SpritesManager> _spritesManagerRef = null!;
    [Authored] private string _firstQuestId = null!;

    protected override void OnCreated() => _servicesRegistrator.Register();

    /// <summary>The states fetch their services as they are constructed, so they are built only after the registration.</summary>
    protected override void OnStarted()
    {
        AddState(new LoadApplicationState(_locationSceneRef, _waypointsManagerRef, _shopManagerRef, _spritesManagerRef));
        AddState(new EnterMetaGameState(_firstQuestId));
        AddState(new EmptyState());
        AddState(new ReturnToMetaGameState());
        Enter<LoadApplicationState>();
    }
}
