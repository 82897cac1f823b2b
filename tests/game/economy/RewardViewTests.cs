using Brambleshire.Engine.Scenes;
using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Economy.Rewards.Kinds;
using Brambleshire.Game.Economy.Rewards.Views;

namespace Brambleshire.Game.Tests.Economy;

public sealed class RewardViewTests : EngineTest
{
    [Theory]
    [InlineData(5)]
    [InlineData(900)]
    public void CoinsShowTheirTemplatesPictureWhateverTheAmount(int amount)
    {
        var view = (CountableRewardView)RewardsViewsContainer.Standard.Spawn(BaseReward.Create<CoinsReward>(amount, "Coins"), new Node("Test"))!;
        Assert.Equal((amount.ToString(), "kit/art/coins_1"), (view.AmountText.Text, view.Icon.Sprite?.AssetPath));
    }
}
