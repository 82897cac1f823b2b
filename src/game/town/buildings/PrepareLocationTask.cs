/*
 * Initializes the location, then requests an icon per roof and a skin per building. Each callback
 * raises its counter through Count, which completes the task once both counters reach their
 * totals; GetProgress reads the same counters.
 */
using Brambleshire.Game.Frame.Tasks;

namespace Brambleshire.Game.Town.Buildings;

/// <summary>Dresses the buildings in their saved skins and gives the roofs their icons.</summary>
public sealed class PrepareLocationTask(LocationController locationController) : BaseTask
{
    private int _sceneIconsLoaded;
    private int _skinsLoaded;

    /// <summary>
    /// Icons and skins weigh half each, whatever their numbers: 1 of 4 icons and 2 of 2 skins give
    /// (0.25 + 1) / 2 = 0.625.
    /// </summary>
    public override float GetProgress() => (Share(_sceneIconsLoaded, SceneIconsToLoad) + Share(_skinsLoaded, SkinsToLoad)) / 2;

    private int SceneIconsToLoad => locationController.Roofs.Count;

    private int SkinsToLoad => locationController.Buildings.Count;

    public override ITask Do()
    {
        locationController.Initialize();
        // With nothing to load no callback would come, so the task completes here.
        if (SceneIconsToLoad + SkinsToLoad == 0)
            Complete();

        foreach (var roof in locationController.Roofs.Values)
        {
            locationController.SceneIconsController.GetSceneIconInstance(icon =>
            {
                roof.OnIconReady(icon);
                Count(ref _sceneIconsLoaded);
            });
        }

        foreach (var building in locationController.Buildings.Values)
            building.view.InitialSetSkin(building.CurrentSkin, () => Count(ref _skinsLoaded));
        return this;
    }

    /// <summary>
    /// An empty kind counts as done, which also avoids dividing by zero.
    /// </summary>
    private static float Share(int loaded, int total) => total == 0 ? 1 : (float)loaded / total;

    private void Count(ref int loaded)
    {
        loaded++;
        if (_sceneIconsLoaded >= SceneIconsToLoad && _skinsLoaded >= SkinsToLoad)
            Complete();
    }
}
