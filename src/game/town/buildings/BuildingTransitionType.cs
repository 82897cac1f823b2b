namespace Brambleshire.Game.Town.Buildings;

/// <summary>Why a skin changes. It picks the clips and particles.</summary>
public enum BuildingTransitionType
{
    None = 0,
    Progress = 1,
    FreeCustomization = 2,
    QuestCustomization = 3,
    Click = 4,
    Preview = 5,
    FromReward = 6,
}
