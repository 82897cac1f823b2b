namespace Brambleshire.Game.Bingo.Boosters;

/// <summary>The boosters that can be played in a round.</summary>
public enum BoosterType
{
    Undefined = 0,
    winCell = -1,
    magicStick = -2,
    rewardsChest = -3,
    doubleWinCell = -4,
    doubleWinStars = -5,
    doubleWinCoins = -6,
    royalWinCell = -7,
    royalCharger = -8,
    bingoChip = -9,
}
