using Brambleshire.Game.Town.Buildings;
using Brambleshire.Game.Ui.Badges;

namespace Brambleshire.Game.Economy.Rewards.Kinds;

/// <summary>A skin for a building, which puts it on at once.</summary>
public sealed class BuildingSkinReward(IRewardData rewardData) : BaseReward<BuildingSkinRewardData>(rewardData)
{
    public Building? Building => Locator.FindService<LocationController>()?.GetBuildingByName(SpecialData.buildingId);

    // TODO(story): a skin is not available either while its shop element's conditions do not pass.
    public bool IsAvailable() => Building?.IsCustomizable() == true;

    public bool IsItemFromRewardReceived() => Building?.IsSkinPurchased(SpecialData.buildingSkinId) == true;

    protected override void Grant(BaseReceiveRewardData? cause)
    {
        var (buildingId, skinId) = (SpecialData.buildingId, SpecialData.buildingSkinId);
        if (Building?.GetSkinById(skinId) is not { } skin)
        {
            var missing = Building is null ? $"building {buildingId}" : $"buildingSkin {skinId} for building {buildingId}";
            DebugLogAdvanced.LogError($"Cannot find {missing}. Fix it! CRITICAL BUG");
            return;
        }

        Building.ChangeBuildingSkin(skinId, BuildingTransitionType.FromReward);
        Building.PurchaseSkin(skin);
        // TODO(story): the badge is CUSTOMIZATIONSKININSIDE for a skin that the exterior shop does not sell.
        var badges = Locator.GetService<SaveController>().UserState.UINotificationBlock;
        badges.AddNotifierToView(NotifierType.CUSTOMIZATIONSKINOUTSIDE, buildingId + skinId);
    }
}

/// <summary>The special data of a <see cref="BuildingSkinReward"/>.</summary>
public sealed class BuildingSkinRewardData
{
    public string buildingId = "";
    public BuildingSkinNameType buildingSkinId;
}
