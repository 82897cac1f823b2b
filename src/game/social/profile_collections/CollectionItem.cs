using Brambleshire.Engine.Drawing;
using Brambleshire.Engine.Text;
using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Town.Buildings;

namespace Brambleshire.Game.Social.ProfileCollections;

/// <summary>A set of building skins, and what owning them all pays.</summary>
public sealed class CollectionItem
{
    public string id = null!;
    [TextKey] public string titleKey = null!;
    public BuildingCItemData[] buildingCItemDatas = [];

    [Authored] private RewardData[] _rewards = [];

    public List<IReward> Rewards { get; private set; } = [];

    public bool IsComplete => Array.TrueForAll(buildingCItemDatas, skin => skin.IsOwned);

    public bool IsClaimed => Locator.GetService<SaveController>().UserState.CollectionItems.Contains(id);

    public void Init() => Rewards = RewardData.CreateRewards(_rewards);
}

/// <summary>One skin of a collection.</summary>
public sealed class BuildingCItemData
{
    [BuildingName] public string buildingId = null!;
    public BuildingSkinNameType skinId;
    public Sprite? icon;

    /// <summary>A building that the town does not have stands in nobody's way.</summary>
    public bool IsOwned => Locator.GetService<LocationController>().GetBuildingByName(buildingId)?.IsSkinPurchased(skinId) ?? true;
}
