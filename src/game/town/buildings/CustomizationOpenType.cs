namespace Brambleshire.Game.Town.Buildings;

/// <summary>Who asked for the customization window.</summary>
public enum CustomizationOpenType
{
    Simple = 0,
    FromQuest = 1,
    FromFue = 2,
}
