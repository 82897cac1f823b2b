/*
 * Finds the building by name and asks it for the skin with the Progress transition, whether played
 * or force-completed. An unknown name changes nothing and logs an error.
 */
using Brambleshire.Game.Story.Quests;
using Brambleshire.Game.Town.Buildings;

namespace Brambleshire.Game.Story.Cutscenes.Actions.Places;

/// <summary>Changes a building.</summary>
public sealed class ChangeBuildingSkinAX : InstantAX
{
    [BuildingName] public string buildingId = "";
    public BuildingSkinNameType skinId;

    public override void ForceComplete() => Act();

    /// <summary>
    /// The error names AssetName, or the building's id when that is empty.
    /// </summary>
    protected override void Act()
    {
        if (Stage.Town.GetBuildingByName(buildingId) is { } building)
            building.ChangeBuildingSkin(skinId, BuildingTransitionType.Progress);
        else
            DebugLogAdvanced.LogError(DebugLogType.Quests, $"Building not found. Quest:{(AssetName == "" ? buildingId : AssetName)}");
    }
}
