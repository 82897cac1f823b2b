/*
 * Applies the shop's actions to the building that the reward names. A preview changes the building
 * first and then opens the preview window; EndPreview restores the current skin unless a purchase
 * follows. Purchase and PutOn both change the skin for good and then close the book to show the
 * building.
 */
using Brambleshire.Game.Economy.Rewards.Kinds;
using Brambleshire.Game.Town.Buildings;

namespace Brambleshire.Game.Town.Shop;

/// <summary>Buys, tries on or puts on a building's skin.</summary>
public sealed class BuildingSkinShopElement(BuildingSkinShopElementData data, BaseWindow parentWindow) : BaseShopElement(data, parentWindow)
{
    public BuildingSkinReward Reward => data.Reward;

    public Building? Building => Reward.Building;

    private BuildingSkinNameType SkinId => Reward.SpecialData.buildingSkinId;

    public override bool IsPurchased() => Reward.IsItemFromRewardReceived();

    public override void OnPreviewBClick()
    {
        // Without a building nothing has changed yet, so the book stays open and only the error is
        // logged.
        if (FindBuilding() is not { view: var place } building)
            return;

        building.ApplySkinPreview(SkinId);
        // A skin priced at 5 friends opens with price 0 for a player who has 3, and so offers no
        // purchase; with 5 friends it opens with 5.
        OpenPreview(Data.IsForFriends && UserState.MyFriends.Count < Data.price ? 0 : Data.price);
        TownCamera?.SetTarget(place.GetCameraFocusPosition(), place.CameraFocusZoomValue);
        SetRoofs(place);
    }

    public override void OnApplyBClick()
    {
        if (IsPurchased() && Building is { } building)
            PutOn(building);
    }

    protected override void Purchase()
    {
        // Building and skin are both looked up before Pay, so a missing one costs the player
        // nothing.
        if (FindBuilding() is not { } building || Reward.FindSkin() is not { } skin)
            return;

        Pay($"BuildingSkin_{building.BuildingName}_{SkinId}");
        building.ChangeBuildingSkin(SkinId, BuildingTransitionType.FromReward);
        building.PurchaseSkin(skin);
        ShowInTown(building.view.GetCameraFocusPosition());
        SetRoofs(building.view);
    }

    protected override void EndPreview(bool undo)
    {
        if (undo)
            Building?.ResetToCurrentSkin();
    }

    /// <summary>
    /// Too few friends leads to the friends tab of the profile instead of the message about coins.
    /// </summary>
    protected override void ReportShortfall()
    {
        if (!Data.IsForFriends)
        {
            base.ReportShortfall();
            return;
        }

        WindowsController.Instance.CloseWindow(WindowsConstants.STORY_BOOK);
        FriendsTab.Open();
    }

    private void PutOn(Building building)
    {
        building.ChangeBuildingSkin(SkinId, BuildingTransitionType.FromReward);
        ShowInTown(building.view.GetCameraFocusPosition());
    }

    /// <summary>
    /// Puts every roof of the location into the state that the shown building asks for, not just
    /// its own.
    /// </summary>
    private static void SetRoofs(SceneBuildingObject shown)
    {
        foreach (var roof in Locator.GetService<LocationController>().Roofs.Values)
            roof.SetRoofState(shown.IsRoofEnableNeed, immediately: true);
    }

    private Building? FindBuilding()
    {
        if (Building is null)
        {
            var message = $"[{data.ItemKey}].Can't find building with id:{Reward.SpecialData.buildingId}. Check condition!";
            DebugLogAdvanced.LogError(DebugLogType.Important, message);
        }

        return Building;
    }
}
