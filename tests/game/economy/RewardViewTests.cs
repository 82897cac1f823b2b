/*
 * Checks what the view of a reward shows: its amount text, its icon and the infinity sign. Each
 * test builds a reward in code, spawns its view through the standard views container and reads the
 * nodes of that view. The sprites manager is registered before each test, because the expected
 * booster icon is looked up in it.
 */
using Brambleshire.Engine.Content;
using Brambleshire.Engine.Scenes;
using Brambleshire.Game.Bingo.Boosters;
using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Economy.Rewards.Kinds;
using Brambleshire.Game.Economy.Rewards.Views;
using Brambleshire.Game.Frame.Services;
using Brambleshire.Game.Town.Buildings;
using Brambleshire.Game.Ui.Sprites;

namespace Brambleshire.Game.Tests.Economy;

public sealed class RewardViewTests : EngineTest
{
    public RewardViewTests() => Locator.Register(Assets.Load<SpritesManager>("ui/SpritesManager"));

    [Theory]
    [InlineData(5)]
    [InlineData(900)]
    public void CoinsShowTheirTemplatesPictureWhateverTheAmount(int amount)
    {
        // The amounts 5 and 900 lie far apart, yet both must show the picture coins_1; the text
        // alone follows the amount.
        var view = Spawn(BaseReward.Create<CoinsReward>(amount, "Coins"));
        Assert.Equal((amount.ToString(), "kit/art/coins_1"), (view.AmountText.Text, view.Icon.Sprite?.AssetPath));
    }

    [Theory]
    [InlineData("AdvancedBooster", true, "30m", true)]
    [InlineData("AdvancedBooster", false, "×30", false)]
    [InlineData("InfinityBoosters", true, "×30", false)]
    public void OnlyTimedBoostersShowMinutesAndTheInfinitySign(string viewId, bool timed, string text, bool infinity)
    {
        // The InfinityBoosters case uses this data, which has no timed flag, so its "timed"
        // argument plays no part and the view shows ×30 without the sign.
        var unlimited = new InfinityBoostersRewardData { boosterCategory = BoosterCategory.AdvancedBoosters };
        IReward reward = viewId == "InfinityBoosters"
            ? BaseReward.Create<InfinityBoostersReward>(30, viewId, unlimited)
            : BaseReward.Create<AdvancedBoosterReward>(30, viewId, new BoosterRewardSpecialData { timeLimitedBooster = timed });
        var view = Spawn(reward);

        // All three cases expect the sprite of the category AdvancedBoosters, whichever reward
        // class or view id is used.
        var advanced = Locator.GetService<SpritesManager>().BoosterIcoContainer.GetSpriteById(nameof(BoosterCategory.AdvancedBoosters));
        Assert.Equal((text, infinity, advanced), (view.AmountText.Text, view.Node.Find("InfinityIcon")!.IsActive, view.Icon.Sprite));
    }

    [Fact]
    public void ASkinOfABuildingThatTheTownLacksShowsNoPicture()
    {
        var special = new BuildingSkinRewardData { buildingId = "Nowhere", buildingSkinId = BuildingSkinNameType.SKIN2 };
        var view = Spawn(BaseReward.Create<BuildingSkinReward>(1, "BuildingSkin", special));

        // The missing building must hide the icon and report this one error, without stopping the
        // view from being spawned.
        Assert.False(view.Icon.Enabled);
        Assert.Equal(["[Important] Cannot find building Nowhere. Fix it! CRITICAL BUG"], TakeErrors());
    }

    /// <summary>
    /// The cast fails the test if the container gives another kind of view for the reward.
    /// </summary>
    private static CountableRewardView Spawn(IReward reward) =>
        (CountableRewardView)RewardsViewsContainer.Standard.Spawn(reward, new Node("Test"))!;
}
