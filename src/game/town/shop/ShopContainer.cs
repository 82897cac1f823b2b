using Brambleshire.Game.Economy.Rewards.Kinds;
using Brambleshire.Game.Town.Buildings;

namespace Brambleshire.Game.Town.Shop;

/// <summary>The items of one category, in the order shown.</summary>
public sealed class ShopContainer : Asset, ISOContainer<BaseShopElementData>
{
    public ShopCategory shopCategory;

    [Authored] private BaseShopElementData[] _items = [];

    public BaseShopElementData[] GetAllItems() => _items;

    /// <summary>True for the first item that gives the skin, whose data is null if it is not a skin's.</summary>
    public bool TryGetBuildingShopElement(string buildingId, BuildingSkinNameType skinId, out BuildingSkinShopElementData? item)
    {
        var found = Find<BuildingSkinRewardData>(nameof(BuildingSkinReward), skin => skin.buildingId == buildingId && skin.buildingSkinId == skinId);
        item = found as BuildingSkinShopElementData;
        return found is not null;
    }

    /// <summary>True for the first item that gives the look, whose data is null if it is not a look's.</summary>
    public bool TryGetHumanShopElement(string humanId, string viewId, out HumanViewShopElementData? item)
    {
        var found = Find<HumanViewRewardData>(nameof(HumanViewReward), look => look.humanId == humanId && look.viewId == viewId);
        item = found as HumanViewShopElementData;
        return found is not null;
    }

    private BaseShopElementData? Find<T>(string rewardType, Predicate<T> wanted) =>
        Array.Find(_items, item => item.reward.RewardType == rewardType && item.reward.TryGetSpecialData<T>(out var data) && wanted(data));
}
