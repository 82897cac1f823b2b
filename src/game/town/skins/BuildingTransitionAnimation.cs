using Brambleshire.Game.Town.Buildings;

namespace Brambleshire.Game.Town.Skins;

/// <summary>The base of an animation that is meant for one particular change of a building.</summary>
public abstract class BuildingTransitionAnimation : Component
{
    public BuildingTransitionType targetType;
    public BuildingState targetState;

    /// <summary>Empty for any skin.</summary>
    public string targetSkinName = "";

    public bool ShouldPlay(BuildingTransitionType type, BuildingState newState, BuildingSkinNameType newSkin) =>
        type == targetType && newState == targetState && (targetSkinName == "" || targetSkinName == newSkin.ToString());

    public abstract void PlayAnimation();
}
