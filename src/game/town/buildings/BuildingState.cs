namespace Brambleshire.Game.Town.Buildings;

/// <summary>Where a building stands in its restoration.</summary>
public enum BuildingState
{
    Default = 0,
    Building = 1,
    WaitingForButton = 2,
    Built = 3,
    Customizeable = 4,
}
