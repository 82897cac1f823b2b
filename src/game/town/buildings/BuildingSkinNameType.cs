namespace Brambleshire.Game.Town.Buildings;

/// <summary>The skins of a building. BASE is the ruin.</summary>
public enum BuildingSkinNameType
{
    NONE = -1,
    BASE = 0,
    SKIN1 = 1,
    SKIN2 = 2,
    SKIN3 = 3,
    SKIN4 = 4,
    SKIN5 = 5,
    SKIN6 = 6,
    SKIN7 = 7,
    SKIN8 = 8,
    SKIN9 = 9,
}
