/*
 * Gives each grade its own bit, so values can be combined.
 */
namespace Brambleshire.Game.Economy.Chests;

/// <summary>The grades of chest.</summary>
[Flags]
public enum ChestType
{
    WoodenChest = 1,
    BronzeChest = 2,
    SilverChest = 4,
    GoldChest = 8,
    DiamondChest = 16,
}
