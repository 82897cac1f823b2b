namespace Brambleshire.Game.Town.Skins;

/// <summary>A set of transitions, with one bit for each.</summary>
[Flags]
public enum BuildingTransitionAnimationType
{
    None = 1,
    Progress = 2,
    FreeCustomization = 4,
    QuestCustomization = 8,
    Click = 16,
    Preview = 32,
    FromReward = 64,
    All = None | Progress | FreeCustomization | QuestCustomization | Click | Preview | FromReward,
}
