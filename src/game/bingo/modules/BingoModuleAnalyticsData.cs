using Brambleshire.Game.Bingo.Boosters;

namespace Brambleshire.Game.Bingo.Modules;

/// <summary>What one round counts for the analytics events of its results.</summary>
public sealed class BingoModuleAnalyticsData
{
    private readonly Dictionary<BoosterType, int> _uses = [];

    public int useWincell => UsesOf(BoosterType.winCell);
    public int useTreasureChest => UsesOf(BoosterType.magicStick);
    public int useRewardsChest => UsesOf(BoosterType.rewardsChest);
    public int useDoublewincell => UsesOf(BoosterType.doubleWinCell);
    public int useDoublesp => UsesOf(BoosterType.doubleWinStars);
    public int useDoublewinreward => UsesOf(BoosterType.doubleWinCoins);
    public int useRoyalwincell => UsesOf(BoosterType.royalWinCell);
    public int useRoyalcharger => UsesOf(BoosterType.royalCharger);
    public int useBingo => UsesOf(BoosterType.bingoChip);

    // The results report the boosters that a round has given, and a round gives none.
    public int receivedWincell => 0;
    public int receivedChest => 0;
    public int receivedStorychest => 0;
    public int receivedDoublewincell => 0;
    public int receivedDoublesp => 0;
    public int receivedDoublewinreward => 0;
    public int receivedRoyalwincell => 0;
    public int receivedRoyalcharger => 0;
    public int receivedBingo => 0;

    /// <summary>How many times extra balls were bought.</summary>
    public int addBallsUse { get; private set; }

    public int ball_amount { get; private set; }

    public void AddBoostersUseToData(BoosterType booster) => _uses[booster] = UsesOf(booster) + 1;

    public void BuyAddBalls() => addBallsUse++;

    public void NewBallDrop(bool reset) => ball_amount = reset ? -1 : ball_amount + 1;

    private int UsesOf(BoosterType booster) => _uses.GetValueOrDefault(booster);
}
