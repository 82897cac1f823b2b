using Brambleshire.Game.Town.Overlays;

namespace Brambleshire.Game.Town.Buildings;

/// <summary>Holds the town's buildings and roofs.</summary>
// TODO(town): a stand-in, with only what start-up calls.
public sealed class LocationController(SceneIconsController sceneIconsController)
{
    public SceneIconsController SceneIconsController => sceneIconsController;

    public void OnConflictResolved(UserState userState)
    {
    }
}
