using Brambleshire.Game.Economy.Chests;
using Brambleshire.Game.Economy.Rewards;

namespace Brambleshire.Game.Bingo.Payouts;

/// <summary>What a round pays once the story is over: its cards' coins, and points towards a diamond chest.</summary>
public sealed class DiamondRushBingoRewards : BingoGameRewards
{
    private const float Certain = 100;

    public bool isDiamondChestReceived { get; private set; }

    /// <summary>Credits the diamond points as it goes, so it is called once for a round.</summary>
    public override List<IReward> GenerateRewards()
    {
        var rewards = CoinsOrNothing(CardCoins);
        var settings = Managers.AssetsManager.GameSettings;
        var player = Locator.GetService<SaveController>().UserState;
        if (Module.logicAssistant.MyBingos > 0)
        {
            var cause = new BaseReceiveRewardData(ProductMotionTriggerType.DiamondRush, "DiamondRushRewards");
            player.AddCurrency(CurrencyIds.DiamondRushPoints, settings.diamondRushPoints, cause);
        }

        var points = player.GetBalance(CurrencyIds.DiamondRushPoints);
        if (points < settings.diamondRushMaxPoints)
            return rewards;

        player.SetCurrency(CurrencyIds.DiamondRushPoints, points - settings.diamondRushMaxPoints);
        isDiamondChestReceived = true;
        var chests = Locator.GetService<ChestsController>().ChestsContainer;
        if (chests.GetRandomChestReward(Certain, Module.CurrentDifficultySettings.chestType.ToString(), "Chest", out var chest))
            rewards.Add(chest);
        return rewards;
    }
}
