using Brambleshire.Game.Server.Serialization;

namespace Brambleshire.Game.Town.Buildings;

/// <summary>The buildings that have ever been restored.</summary>
public sealed class LocationStateBlock
{
    [ExtendedDataMember("bld")]
    public List<BuildingSaveInfo> Buildings { get; private set; } = [];

    public BuildingSaveInfo? GetStateByBuildingId(string buildingId) => Buildings.Find(building => building.Id == buildingId);

    public void ObjsToState()
    {
        // TODO(town): write the records from the live buildings, and add StateToObjs.
    }
}
