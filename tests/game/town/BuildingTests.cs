/*
 * Checks buying, previewing, saving and selling the skins of a building. The constructor registers
 * the services, builds a hut with one base skin and two that can be bought, and puts 2000 coins in
 * the save. Tests then use the hut's building data directly. StepProgress stands for the story
 * putting a skin on, which does not make the player its owner.
 */
using Brambleshire.Engine.Content;
using Brambleshire.Engine.Loading;
using Brambleshire.Game.Frame.Services;
using Brambleshire.Game.Server.Analytics;
using Brambleshire.Game.Server.Currencies;
using Brambleshire.Game.Server.Saves;
using Brambleshire.Game.Social.Achievements;
using Brambleshire.Game.Town.Buildings;
using Brambleshire.Game.Town.Overlays;
using Brambleshire.Game.Town.Shop;
using static Brambleshire.Game.Town.Buildings.BuildingSkinNameType;

namespace Brambleshire.Game.Tests.Town;

public sealed class BuildingTests : OnlineTest
{
    private readonly Building _hut;

    public BuildingTests()
    {
        Locator.Register(new AnalyticsController());
        Locator.Register(new LocationController(new SceneIconsController()));
        Locator.Register(new AchievementsController(new AssetReference<AchievementsContainer>("")));
        WriteContent("test/skin", "BuildingSkinComponent: {}");
        _hut = Build("""
            SceneBuildingObject:
              buildingName: hut
              skinsDataSo:
                skins:
                  - { id: BASE, skinTemplate: test/skin, blockCustomization: true }
                  - { id: SKIN1, assetReference: test/skin, isCustomizable: true, skinPrice: 500 }
                  - { id: SKIN2, assetReference: test/skin, isCustomizable: true, skinPrice: 501 }
            """).Require<SceneBuildingObject>().buildingData!;
        _hut.ResetToCurrentSkin();
        State.SetCurrency(CurrencyIds.Coins, 2000);
    }

    private UserState State => Save.UserState;

    [Theory]
    [InlineData(SKIN1, true, 2000)]
    [InlineData(SKIN2, true, 1499)]
    [InlineData(SKIN2, false, 1499)]
    [InlineData(SKIN1, false, 1500)]
    public void ASkinIsPaidForOnceUnlessAQuestGivesItEvenIfItIsInstalled(BuildingSkinNameType id, bool fromQuest, int coinsLeft)
    {
        // BASE blocks customization, so the player's purchase is refused until the story has moved
        // the hut on to SKIN1.
        Assert.False(_hut.BuyCustomization(_hut.GetSkinById(id)!, fromQuest: false));
        _hut.StepProgress(SKIN1);

        Assert.True(_hut.BuyCustomization(_hut.GetSkinById(id)!, fromQuest));
        Assert.True(_hut.BuyCustomization(_hut.GetSkinById(id)!, fromQuest));

        // A quest gives SKIN1 free, as it is the skin already on, but SKIN2 costs 2000 - 501 =
        // 1499 even then. Outside a quest the installed SKIN1 costs its 500. The second purchase
        // succeeds without taking coins or adding another entry.
        Assert.Equal(coinsLeft, State.GetCurrencyValue(CurrencyIds.Coins));
        Assert.Equal([id], _hut.PurchasedSkins);
    }

    [Fact]
    public void QuickPreviewsLeaveOneInstanceAndAreNotSaved()
    {
        // The skins change without a frame in between. After Run only the last one, SKIN1, may
        // have an instance, and saving must record no building.
        foreach (var id in new[] { SKIN1, SKIN2, SKIN1, SKIN2, SKIN1 })
            _hut.ApplySkinPreview(id);
        Run();
        State.LocationsBlock.ObjsToState();

        Assert.Equal("SKIN1", Assert.Single(_hut.view.Node.Children).Name);
        Assert.Empty(State.LocationsBlock.Buildings);
    }

    [Fact]
    public void ASkinLostInASaveConflictCanBeBoughtAndSavedAgain()
    {
        var skin = _hut.GetSkinById(SKIN1)!;
        _hut.BuyCustomization(skin, fromQuest: true);

        // The winning save knows nothing of the hut, so it returns to BASE and loses the purchase.
        // The quest can give the skin again, although BASE turns the player's own purchases away.
        _hut.OnConflictResolved(new UserState());
        Assert.Equal(BASE, _hut.CurrentSkin);
        _hut.BuyCustomization(skin, fromQuest: true);
        State.LocationsBlock.ObjsToState();
        // Saving twice must still leave one building entry with the skin listed once.
        State.LocationsBlock.ObjsToState();

        Assert.Equal([SKIN1], Assert.Single(State.LocationsBlock.Buildings).Skins);
    }

    [Fact]
    public void TheShopSellsASkinThatTheStoryPutOnUntilItIsOwned()
    {
        WriteContent("test/offer", "BuildingSkinShopElementData: { reward: BuildingSkin hut SKIN1, price: 500, iconRef: test/skin }");
        var offer = Assets.Load<BuildingSkinShopElementData>("test/offer").CreateElement(null!);
        // The skin is on the hut but not owned, so the shop still offers it. Only PurchaseSkin
        // makes the offer count as purchased.
        _hut.StepProgress(SKIN1);
        Assert.False(offer.IsPurchased());

        _hut.PurchaseSkin(_hut.GetSkinById(SKIN1)!);
        Assert.True(offer.IsPurchased());
    }
}
