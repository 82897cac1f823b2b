namespace Brambleshire.Game.Server.Currencies;

/// <summary>Everything the player holds a balance of. The numbers are saved and the names are reported to analytics.</summary>
public enum CurrencyIds
{
    Unknown = 0,
    Coins = 1,
    StoryStars = 2,
    Energy = 3,
    InfinityEnergy = 4,
    StoryPoints = 5,
    Friends = 6,
    DiamondRushPoints = 7,

    WoodenChest = 20,
    BronzeChest = 21,
    SilverChest = 22,
    GoldChest = 23,
    DiamondChest = 24,

    BingoHintBooster = 103,
    InfinitySimpleBooster = 104,
    InfinityAdvancedBooster = 105,
    InfinityPremiumBooster = 106,

    WinCellBoosterS = 110,
    DoubleCoinsBoosterS = 111,
    RewardsChestBoosterS = 112,

    DoubleWinCellBoosterA = 120,
    MagicStickBoosterA = 121,
    DoubleStoryPointsBoosterA = 122,

    RoyalBoosterP = 130,
    BingoCellBoosterP = 131,
    SuperChargerBoosterP = 132,
}
