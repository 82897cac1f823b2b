using Brambleshire.Game.Server.Serialization;

namespace Brambleshire.Game.Town.Buildings;

/// <summary>The buildings that have ever been restored.</summary>
public sealed class LocationStateBlock
{
    [ExtendedDataMember("bld")]
    public List<BuildingSaveInfo> Buildings { get; private set; } = [];

    public BuildingSaveInfo? GetStateByBuildingId(string buildingId) => Buildings.Find(building => building.Id == buildingId);

    public void StateToObjs()
    {
        foreach (var record in Buildings)
        {
            if (Locator.GetService<LocationController>().GetBuildingByName(record.Id) is not { } building)
            {
                DebugLogAdvanced.LogWarning(DebugLogType.Quests, $" Existed Building is null. Id: {record.Id}");
                continue;
            }

            building.SetInitialSkin(record.CurrentSkinId);
            building.SetState(record.State);
            // The record's own list, not a copy: what is bought from now on is in it at once.
            building.PurchasedSkins = record.Skins;
        }
    }

    /// <summary>A ruin writes nothing, and leaves a record that it wrote earlier. Before the town is loaded nothing changes.</summary>
    public void ObjsToState()
    {
        foreach (var building in Locator.FindService<LocationController>()?.Buildings.Values ?? [])
        {
            if (building.CurrentSkin is BuildingSkinNameType.NONE or BuildingSkinNameType.BASE)
                continue;

            if (GetStateByBuildingId(building.BuildingName) is not { } record)
                Buildings.Add(record = new BuildingSaveInfo { Id = building.BuildingName });
            record.CurrentSkinId = building.CurrentSkin;
            record.State = BuildingState.Building;
            record.Skins = [.. building.PurchasedSkins];
        }
    }
}
