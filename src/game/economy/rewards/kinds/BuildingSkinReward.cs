using Brambleshire.Game.Town.Buildings;
using Brambleshire.Game.Town.Shop;
using Brambleshire.Game.Town.Skins;
using Brambleshire.Game.Ui.Badges;

namespace Brambleshire.Game.Economy.Rewards.Kinds;

/// <summary>A skin for a building, which puts it on at once.</summary>
public sealed class BuildingSkinReward : BaseReward<BuildingSkinRewardData>
{
    public BuildingSkinReward(IRewardData rewardData) : base(rewardData)
    {
        // Content is also read where there is no town, as by the content check; a building can be missed only in one.
        var town = Locator.FindService<LocationController>();
        if (!HasSpecialData || (town is { Buildings.Count: > 0 } && Building is null))
        {
            var cardType = Locator.FindService<SaveController>()?.UserState.CardType;
            DebugLogAdvanced.LogErrorFormat(DebugLogType.Important, "Fatal error! Check reward data! CardType:{0}", cardType);
        }
    }

    /// <summary>Looked up at every use, as products make their rewards before the town has its buildings.</summary>
    public Building? Building => Locator.FindService<LocationController>()?.GetBuildingByName(SpecialData.buildingId);

    public bool IsAvailable() => Building is { } building
        && (OnShelf(ShopCategory.Exterior) ?? OnShelf(ShopCategory.Interior))?.IsAllConditionsPassed() != false
        && building.IsCustomizable();

    public bool IsItemFromRewardReceived() => Building?.IsSkinPurchased(SpecialData.buildingSkinId) == true;

    /// <summary>Null, with an error in the log, when the town has no such building or skin.</summary>
    public Skin? FindSkin()
    {
        var (buildingId, skinId) = (SpecialData.buildingId, SpecialData.buildingSkinId);
        var skin = Building?.GetSkinById(skinId);
        if (Building is null)
            DebugLogAdvanced.LogError($"Cannot find building {buildingId}. Fix it! CRITICAL BUG");
        else if (skin is null)
            DebugLogAdvanced.LogError($"Cannot find buildingSkin {skinId} for building {buildingId}. Fix it! CRITICAL BUG");
        return skin;
    }

    protected override void Grant(BaseReceiveRewardData? cause)
    {
        if (FindSkin() is not { } skin || Building is not { } building)
            return;

        building.ChangeBuildingSkin(skin.id, BuildingTransitionType.FromReward);
        building.PurchaseSkin(skin);
        var badge = OnShelf(ShopCategory.Exterior) is null ? NotifierType.CUSTOMIZATIONSKININSIDE : NotifierType.CUSTOMIZATIONSKINOUTSIDE;
        UserState.UINotificationBlock.AddNotifierToView(badge, SpecialData.buildingId + skin.id);
    }

    private BaseShopElementData? OnShelf(ShopCategory category) =>
        Locator.FindService<ShopManager>()?.GetContainer(category) is { } shelf
        && shelf.TryGetBuildingShopElement(SpecialData.buildingId, SpecialData.buildingSkinId, out var item) ? item : null;
}

/// <summary>The special data of a <see cref="BuildingSkinReward"/>.</summary>
public sealed class BuildingSkinRewardData
{
    public string buildingId = "";
    public BuildingSkinNameType buildingSkinId;
}
