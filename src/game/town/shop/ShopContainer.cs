using Brambleshire.Game.Economy.Rewards.Kinds;
using Brambleshire.Game.Town.Buildings;

namespace Brambleshire.Game.Town.Shop;

/// <summary>The items of one category, in the order shown.</summary>
public sealed class ShopContainer : Asset, ISOContainer<BaseShopElementData>
{
    public ShopCategory shopCategory;

    [Authored] private BaseShopElementData[] _items = [];

    public BaseShopElementData[] GetAllItems() => _items;

    public BaseShopElementData? FindBuildingShopElement(string buildingId, BuildingSkinNameType skinId) =>
        Find<BuildingSkinRewardData>(nameof(BuildingSkinReward), skin => skin.buildingId == buildingId && skin.buildingSkinId == skinId);

    public BaseShopElementData? FindHumanShopElement(string humanId, string viewId) =>
        Find<HumanViewRewardData>(nameof(HumanViewReward), look => look.humanId == humanId && look.viewId == viewId);

    private BaseShopElementData? Find<T>(string rewardType, Predicate<T> wanted) =>
        Array.Find(_items, item => item.reward.RewardType == rewardType && item.reward.TryGetSpecialData<T>(out var data) && wanted(data));
}
