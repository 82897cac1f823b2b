/*
 * Keeps registries of buildings and roofs by id and of lockers in a list, filled as scene objects
 * add themselves. Initialize applies the saved state to the buildings registered so far and resets
 * the roofs; PrepareLocationTask calls it before loading skins and icons. After a save conflict
 * each building rereads its record from the resolved state.
 */
using Brambleshire.Game.Town.Areas;
using Brambleshire.Game.Town.Interaction;
using Brambleshire.Game.Town.Overlays;

namespace Brambleshire.Game.Town.Buildings;

/// <summary>Knows the town's buildings, roofs and locked areas, which register themselves.</summary>
public sealed class LocationController(SceneIconsController sceneIconsController) : IResolverHandler
{
    private readonly SaveController _saveController = Locator.GetService<SaveController>();
    private readonly Dictionary<string, Building> _buildings = [];
    private readonly Dictionary<string, BuildingRoofController> _roofs = [];
    private readonly List<LockedLocation> _lockedLocations = [];

    public SceneIconsController SceneIconsController => sceneIconsController;

    public IReadOnlyDictionary<string, Building> Buildings => _buildings;

    public IReadOnlyDictionary<string, BuildingRoofController> Roofs => _roofs;

    /// <summary>
    /// Looked up on each use rather than kept, so a replaced UserState is followed.
    /// </summary>
    private LocationStateBlock Block => _saveController.UserState.LocationsBlock;

    public void Initialize()
    {
        ReadUserState();
        foreach (var roof in _roofs.Values)
            roof.SetRoofState(active: true, immediately: true);
        // Lockers added before this point are forgotten; GetLocationLockers finds those added
        // afterwards.
        _lockedLocations.Clear();
    }

    public void ReadUserState() => Block.StateToObjs();

    public void ReLoad() => ReadUserState();

    public void OnConflictResolved(UserState userState)
    {
        foreach (var building in _buildings.Values)
            building.OnConflictResolved(userState);
    }

    public void AddBuildingView(SceneBuildingObject view)
    {
        // The first view to register a name keeps it. A duplicate is logged and gets no Building
        // from here.
        if (_buildings.ContainsKey(view.buildingName))
            DebugLogAdvanced.LogError($"Same key {view.buildingName}");
        else
            _buildings[view.buildingName] = new Building(view, Block.GetStateByBuildingId(view.buildingName));
    }

    /// <summary>
    /// Null, empty and unknown ids give null, which StateToObjs relies on to skip a record whose
    /// building is not in the town.
    /// </summary>
    public Building? GetBuildingByName(string? nameId) => string.IsNullOrEmpty(nameId) ? null : _buildings.GetValueOrDefault(nameId);

    /// <summary>
    /// A second roof with the same id is ignored without a log entry.
    /// </summary>
    public void AddRoofController(BuildingRoofController roof) => _roofs.TryAdd(roof.LocObjectId, roof);

    public void RemoveRoofController(BuildingRoofController roof) => _roofs.Remove(roof.LocObjectId);

    public BuildingRoofController? GetRoofById(string? roofId) => string.IsNullOrEmpty(roofId) ? null : _roofs.GetValueOrDefault(roofId);

    public void AddLocationLocker(LockedLocation locker) => _lockedLocations.Add(locker);

    public List<LockedLocation> GetLocationLockers(int locationId) => _lockedLocations.FindAll(each => each.LocationIndex == locationId);
}
